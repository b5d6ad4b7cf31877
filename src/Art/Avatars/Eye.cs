using static HeartsVesk.Art.AvatarInk;
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>An expression, by the upper lid and lower rim of the eye on the picture's right, around its own centre.</summary>
internal sealed record Eye(string Lid, string Rim)
{
    public const string Brown = "#7a4526", Blue = "#3a8fdc", Green = "#38a169";

    public static readonly Eye Round = new("M-9 1 C-9 -13 9 -13 9 1", " C9 12 -9 12 -9 1 Z");
    public static readonly Eye Soft = new("M-10 3 C-8 -10 7 -11 11 1", " C8 9 -6 9 -10 3 Z");
    public static readonly Eye Calm = new("M-10 -2 Q0 -6 10 -2", " C10 11 -10 11 -10 -2 Z");
    public static readonly Eye Fierce = new("M-10 1 Q0 -5 12 -7", " C13 9 -5 12 -10 1 Z");

    private const double Apart = 19, Level = -3;

    public static string Laughing => Line(Ink, 3.4, Both("M11 0 Q19 -11 27 0"));

    public static string Asleep => Line(Ink, 3, Both("M10 -3 Q19 6 29 -3 M27 -1 L31 2"));

    public static string Wink => Line(Ink, 3.4, "M11 -1 Q19 -9 28 -1");

    /// <param name="look">How far the pupils turn to the picture's right.</param>
    public string Pair(string iris, bool lashes = false, double look = 0, string white = White) =>
        One(-1, iris, lashes, look, white) + One(1, iris, lashes, look, white);

    /// <param name="side">-1 for the eye on the picture's left, 1 for the other.</param>
    public string One(int side, string iris, bool lashes = false, double look = 0, string white = White)
    {
        string opening = Facing(Lid + Rim);
        return At(side * Apart, Level,
            Fill(white, opening),
            Inside(opening, At(look - (side * 0.8), 0.6,
                Fill(Fade(Edge(iris), iris, Light(iris, 0.2)), Circle(0, 0, 6.8)),
                Fill(Ink, Circle(0, 0, 3.9)),
                Fill(White, Circle(-2.4, -1.8, 2.1) + Circle(2.6, 3, 0.9)))),
            Line(Ink, 0.9, opening, 0.4),
            Line(Ink, lashes ? 3.2 : 2.4, Facing(Lid)),
            lashes ? Line(Ink, 2.2, Facing("M9 -2 Q13 -2 15 -6")) : "");

        string Facing(string path) => side < 0 ? Flip(path) : path;
    }
}
