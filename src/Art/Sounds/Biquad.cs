namespace HeartsVesk.Art;

/// <summary>A second-order filter, designed for any sample rate from its corner and Q.</summary>
public struct Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    private double _x1, _x2, _y1, _y2;

    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2) =>
        (_b0, _b1, _b2, _a1, _a2) = (b0 / a0, b1 / a0, b2 / a0, a1 / a0, a2 / a0);

    public static Biquad HighPass(double hz, int rate, double q = 0.7071)
    {
        var (cos, alpha) = Corner(hz, rate, q);
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad LowPass(double hz, int rate, double q = 0.7071)
    {
        var (cos, alpha) = Corner(hz, rate, q);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>Lifts everything above the corner by so many decibels.</summary>
    public static Biquad HighShelf(double hz, int rate, double q, double decibels)
    {
        var (cos, alpha) = Corner(hz, rate, q);
        double a = Math.Pow(10, decibels / 40), root = 2 * Math.Sqrt(a) * alpha;
        return new(
            a * (a + 1 + ((a - 1) * cos) + root), -2 * a * (a - 1 + ((a + 1) * cos)), a * (a + 1 + ((a - 1) * cos) - root),
            a + 1 - ((a - 1) * cos) + root, 2 * (a - 1 - ((a + 1) * cos)), a + 1 - ((a - 1) * cos) - root);
    }

    public float Next(float x)
    {
        double y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return (float)y;
    }

    public void Run(Span<float> samples)
    {
        foreach (ref float sample in samples)
            sample = Next(sample);
    }

    private static (double Cos, double Alpha) Corner(double hz, int rate, double q)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hz / rate);
        return (cos, sin / (2 * q));
    }
}
