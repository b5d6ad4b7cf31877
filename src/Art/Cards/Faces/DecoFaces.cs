/*
 * Draws one card style in SVG, with a gilt rim, a stepped frame and sunbursts behind the figures
 * and aces. The inherited Draw asks for Paper first, then for an ace, court or pip layer, and sets
 * the corner indices on top, so each override returns just its own layer in coordinates centred on
 * 0,0. Frame ties Paper and Court together, as both clip their rays to it and then trace it in
 * gold.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>Gilt-edged pips on ivory, in stepped frames and sunbursts.</summary>
internal sealed class DecoFaces : DeckFaces
{
    private const string Gold = "#c4982f", Onyx = "#18181f";

    private static readonly string Gilt = Slant("#f3d982", "#c4982f", "#f0d273", "#a87a1e");

    /// <summary>
    /// The outline maps onto itself under a half turn, as -80,-184 does onto 80,184. Its cut
    /// corners at top left and bottom right leave room for the indices at -114,-152 and 114,152, so
    /// a point that moves needs its opposite moved too.
    /// </summary>
    private static readonly string Frame = "M-80 -184 L110 -184 L110 -172 L122 -172 L122 -160 L134 -160 L134 64 L104 64 L80 88 "
        + "L80 184 L-110 184 L-110 172 L-122 172 L-122 160 L-134 160 L-134 -64 L-104 -64 L-80 -88 Z";

    protected override string Colour(CardSuit suit) => suit.IsRed ? "#b3122f" : Onyx;

    /// <summary>
    /// The ivory box is 6 smaller than the card on each side, which leaves the gilt showing as a
    /// rim.
    /// </summary>
    protected override string Paper(CardSuit suit) => Layers(
        Shape(Gilt, "#8a6a22", 2, Card),
        Fill("#fffaea", Box(143, 193, 15)),
        Inside(Frame, Fill("#f5e9c6", Spin(28, "M0 0 L-14 -250 L14 -250 Z"), 0.8), Glow("#fffaea", 0, 0, 90)),
        Line(Gold, 2, Frame));

    protected override string Letter(CardSuit suit, int rank) =>
        CardRank.Write(Colour(suit), Place(CardRank.Strokes(rank), 1, 0, rank == 10 ? 0.92 : 0.98), 4.4, 2.8);

    protected override string Pip(CardSuit suit, double size)
    {
        // The gold copy goes down first, since the outer half of its 5.5 stroke forms the rim
        // around the gradient. The inner line is at least 1.3 wide: size 66 would give 1.1, while
        // 80 gives 1.33. The ace of spades, at 176, has no inner line because SpadeOrnament is
        // inlaid there.
        string pip = suit.PipAt(0, 0, size * 0.92);
        return Layers(
            Shape(Gold, Gold, 5.5, pip),
            Fill(suit.IsRed ? Fade("#d62643", "#8f0c25") : Fade("#3a3a48", "#0c0c12"), pip),
            size > 150 ? "" : Line("#f0d273", Math.Max(1.3, size / 60), suit.PipAt(0, 0, size * 0.5)));
    }

    protected override string Court(CardSuit suit, int rank)
    {
        bool villain = IsVillain(suit, rank);
        var robes = suit.Pick<Wardrobe>(
            new("#178066", "#9c1c38"), new("#fff4d8", "#b3122f"), new("#35569a", Onyx), new("#c21a3c", Onyx));
        var wardrobe = robes with
        {
            Edge = "#5c4412",
            Ink = Onyx,
            Skin = "#fcebd2",
            Lips = "#d01f3e",
            Gold = "#e6c05a",
            Linen = "#fffaea",
            Steel = "#e3dcc6",
            Leaf = "#1c7a60",
            FairHair = "#f0dca4",
            RedHair = "#a8702c",
            DarkHair = "#25232b",
            GreyHair = "#f5f0e2",
        };
        // This must follow the shared colours, because it replaces the Edge and Skin set there.
        if (villain)
            wardrobe = wardrobe with { Robe = Onyx, Lining = "#6a1f8a", Edge = Gold, Skin = "#fff8f0" };

        return Layers(
            Fill(villain ? "#2c1240" : suit.Pick("#0b3a33", "#7a1428", "#141f3a", "#4f0c20"), Frame),
            Inside(Frame, Line(Gold, 1.3, Spin(48, "M0 -40 L0 -240"), 0.7)),
            TwoWay(Fill(villain ? Fade("#f3e6ff", "#a868d8") : Fade("#fffdf2", "#e6c877"), Circle(0, -108, 66))),
            Line("#f0d273", 1.5, Spin(2, Circle(0, -108, 71))),
            Line(Gold, 3, Frame),
            CourtFigure.Draw(suit, rank, wardrobe, Colour(suit)));
    }

    protected override string AceSetting(CardSuit suit) => Layers(
        Shape("#fffaea", Gold, 4, Star(2, 164, 124)),
        Line(Gold, 1.5, Star(2, 150, 113)),
        Fill(Gold, Spin(2, Place(Times(5, i =>
            Place("M0 0 L-3 -26 L0 -34 L3 -26 Z", 0, 0, i % 2 == 0 ? 1 : 0.85, (i - 2) * 22)), 0, -94))));

    protected override string SpadeOrnament() => Layers(
        Inside(CardSuit.Spades.PipAt(0, 0, 148), Line("#f0d273", 2, Times(13, i => Place("M0 -26 L0 -130", 0, 32, 1, (i - 6) * 15)))),
        Fill("#f0d273", Symmetric("M0 14 C10 14 18 22 18 32 L0 32") + CardSuit.Diamonds.PipAt(0, 64, 16)));
}
