/*
 * Draws a dark, glowing card style in two colour families, one for red suits and one for black.
 * Paper gives the sky, the stars and a thin border, and the other layers leave it visible around
 * them. Glows come from Light and are laid first, with the paler Colour or a gradient over them.
 * The inherited Draw stacks paper, middle and indices in that order.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Luminous pips under a night sky.</summary>
internal sealed class NightFaces : DeckFaces
{
    protected override string Colour(CardSuit suit) => suit.IsRed ? "#ff7396" : "#a5ecff";

    protected override string Paper(CardSuit suit) => Layers(
        Shape(suit.IsRed ? Slant("#381a4a", "#1b1236", "#381a4a") : Slant("#1a2c5e", "#101636", "#1a2c5e"), "#0a0c20", 2, Card),
        Fill("#ffffff", Strew(30, -185, 185, Star(4, 3, 1)), 0.4),
        Line(Colour(suit), 3.5, Box(146, 196, 18), 0.85));

    protected override string Letter(CardSuit suit, int rank)
    {
        // The same strokes are drawn three times, from wide to narrow: a faint halo of 15, the
        // colour at 8.5 and a white core of 2.5. In another order the wide strokes would cover the
        // narrow ones.
        string strokes = CardRank.Strokes(rank);
        return Line(Light(suit), 15, strokes, 0.22) + Line(Colour(suit), 8.5, strokes) + Line("#ffffff", 2.5, strokes, 0.75);
    }

    /// <summary>
    /// The size is tested before the suit. The ace of spades, at 176, takes a dark fill and a
    /// heavier outline, against which the pale SpadeOrnament stands out. The glow's radius is 0.85
    /// of the size, so it reaches well past the pip.
    /// </summary>
    protected override string Pip(CardSuit suit, double size) => Layers(
        Glow(Light(suit), 0, 0, size * 0.85, 0.75),
        Shape(
            size > 150 ? Fade("#27479a", "#141c4c") : suit.IsRed ? Fade("#ff9db4", "#ff3572") : Fade("#e2faff", "#48bfff"),
            suit.IsRed ? "#ffd3de" : "#f0fdff", size > 150 ? 4 : 2, suit.PipAt(0, 0, size * 0.96)));

    protected override string Court(CardSuit suit, int rank)
    {
        bool villain = IsVillain(suit, rank);
        var wardrobe = suit.Pick<Wardrobe>(
            new("#0f5563", "#1b2c63"), new("#7a2a52", "#3d2270"), new("#1f3b8c", "#191c4d"), new("#8c1d56", "#341a5e"));
        wardrobe = wardrobe with
        {
            Edge = suit.IsRed ? "#ffa3bd" : "#8fe4ff",
            Ink = "#1a1640",
            Skin = suit.IsRed ? "#fbe3ee" : "#e2ecff",
            Lips = "#f0447c",
            Gold = suit.IsRed ? "#e0568c" : "#3b9fdc",
            Linen = suit.IsRed ? "#d9bcf0" : "#bcd4fa",
            Steel = "#5468b0",
            Leaf = "#2fb8a6",
            FairHair = "#9b6ad6",
            RedHair = "#5c44ad",
            DarkHair = "#262158",
            GreyHair = "#8b9cdb",
        };
        // The ring below uses wardrobe.Edge, so this replacement has to come before the layers are
        // built.
        if (villain)
            wardrobe = wardrobe with { Robe = "#24124a", Lining = "#7a24c9", Edge = "#e2b0ff", Gold = "#b45cff", DarkHair = "#160d2e" };

        return Layers(
            TwoWay(
                Glow(villain ? "#c04dff" : Light(suit), 0, -92, villain ? 106 : 100),
                Line(wardrobe.Edge, 1.5, Circle(0, -108, 72), 0.6)),
            CourtFigure.Draw(suit, rank, wardrobe, suit.IsRed ? "#c2185b" : "#16205a"));
    }

    /// <summary>
    /// The 48 ticks stand 7.5 degrees apart just outside the ring. The four stars are drawn after
    /// the ring and sit on its radius of 104, covering it at the top, bottom and sides.
    /// </summary>
    protected override string AceSetting(CardSuit suit) => Layers(
        Line(Colour(suit), 1.5, Circle(0, 0, 104), 0.7),
        Line(Colour(suit), 1.5, Spin(48, "M0 -110 L0 -115"), 0.5),
        Fill("#ffffff", Spin(4, Place(Star(4, 13, 3), 0, -104))),
        Fill(Colour(suit), Spin(2, Place("M-17 -8 C-14 14 14 14 17 -8 C10 4 -10 4 -17 -8 Z", 0, -140, 1.3))));

    protected override string SpadeOrnament() => Layers(
        Glow("#48bfff", 0, 0, 52),
        Fill("#fff6cf", "M6 -34 C-42 -34 -42 34 6 34 Q22 34 30 20 C-8 30 -22 -18 6 -34 Z"),
        Fill("#ffffff", Place(Star(4, 14, 3.5), 17, -4) + Both(Place(Star(4, 8, 2), 52, 24)) + Place(Star(4, 7, 2), 0, -54)));

    private static string Light(CardSuit suit) => suit.IsRed ? "#ff2d78" : "#2aa8ff";
}
