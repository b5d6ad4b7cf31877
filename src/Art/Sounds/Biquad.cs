/*
 * Filters a signal one sample at a time, each output made from the current input and the last two
 * inputs and outputs. A factory works out the coefficients for one sample rate; Next then advances
 * the state, so samples must come in order, and each signal needs its own fresh filter.
 */
namespace HeartsVesk.Art;

/// <summary>A second-order filter, designed for any sample rate from its corner and Q.</summary>
public struct Biquad
{
    private readonly double _b0, _b1, _b2, _a1, _a2;
    /// <summary>
    /// This is a mutable struct: a copy carries on with a history of its own.
    /// </summary>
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

    /// <summary>The two stages of K-weighting: a lift of 4 dB above 1.7 kHz, as the head gives, and a cut below 38 Hz.</summary>
    public static (Biquad Shelf, Biquad Rumble) KWeighting(int rate)
    {
        double k = Math.Tan(Math.PI * 1681.974450955533 / rate), q = 0.7071752369554196;
        // The shelf leaves low frequencies at gain 1 and lifts the highest by this factor, about
        // 1.585.
        double high = Math.Pow(10, 3.999843853973347 / 20), band = Math.Pow(high, 0.4996667741545416);
        var shelf = new Biquad(
            high + (band * k / q) + (k * k), 2 * ((k * k) - high), high - (band * k / q) + (k * k),
            1 + (k / q) + (k * k), 2 * ((k * k) - 1), 1 - (k / q) + (k * k));

        (k, q) = (Math.Tan(Math.PI * 38.13547087602444 / rate), 0.5003270373238773);
        double a0 = 1 + (k / q) + (k * k);
        // Passing a0 in the numerator cancels the constructor's division, leaving 1, -2, 1.
        return (shelf, new Biquad(a0, -2 * a0, a0, a0, 2 * ((k * k) - 1), 1 - (k / q) + (k * k)));
    }

    public float Next(float x)
    {
        double y = (_b0 * x) + (_b1 * _x1) + (_b2 * _x2) - (_a1 * _y1) - (_a2 * _y2);
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return (float)y;
    }

    /// <summary>
    /// Works in place and keeps its history, so a sound may be fed in consecutive pieces.
    /// </summary>
    public void Run(Span<float> samples)
    {
        foreach (ref float sample in samples)
            sample = Next(sample);
    }

    private static (double Cos, double Alpha) Corner(double hz, int rate, double q)
    {
        // The corner as an angle per sample: a quarter of the rate gives cos 0 and sin 1.
        var (sin, cos) = Math.SinCos(Math.Tau * hz / rate);
        return (cos, sin / (2 * q));
    }
}
