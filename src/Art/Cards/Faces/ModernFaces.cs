/*
 * Draws a flat card style whose white indices stand on two tabs in the suit's colour. Paper lays
 * the tinted card and the tabs, and the inherited Draw adds the middle layer and then the indices.
 * Colour feeds the tabs, pips and ace discs alike, so a change to it must keep white readable on
 * top.
 */
using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>A flat deck with a colour for each suit and its indices on tabs.</summary>
internal sealed class ModernFaces : DeckFaces
{
    private const string White = "#ffffff";
    private const string Tab = "M-149 -178 C-149 -190 -140 -199 -128 -199 L-82 -199 L-82 -88 Q-82 -66 -104 -66 L-149 -66 Z";

    protected override string Colour(CardSuit suit) => suit.Pick("#0f8f55", "#1769d8", "#262b3f", "#e62e4d");

    protected override string IndexColour(CardSuit suit) => White;

    protected override string Paper(CardSuit suit) =>
        Shape(suit.Pick("#f1fbf5", "#f1f7ff", "#f5f6fa", "#fff4f5"), "#b4bac8", 2, Card) + Tabs(suit);

    protected override string Letter(CardSuit suit, int rank) => Line(White, 9.5, Place(CardRank.Strokes(rank), -1.5, 0, 0.95));

    protected override string Pip(CardSuit suit, double size)
    {
        // The white box is shifted left by 50 and so covers x from -100 to 0, which lightens the
        // left half of the pip. Its half height of 100 is enough for the largest pip, 176 * 0.94 =
        // 165 high.
        string pip = suit.PipAt(0, 0, size * 0.94);
        return Fill(Colour(suit), pip) + Inside(pip, Fill(White, Place(Box(50, 100), -50, 0), 0.2));
    }

    protected override string Court(CardSuit suit, int rank)
    {
        bool villain = IsVillain(suit, rank);
        var wardrobe = suit.Pick<Wardrobe>(
            new("#0f8f55", "#0b4f48") { Skin = "#d99a6c", RedHair = "#7d3a22" },
            new("#1769d8", "#15307a") { Skin = "#f0bb92", FairHair = "#c9812f" },
            villain ? new("#2c1d55", "#5a24a8") { Skin = "#f5e4ee" } : new("#363d5c", "#7566e0") { Skin = "#e3a87e" },
            new("#e62e4d", "#86204f") { Skin = "#ffd2b3", FairHair = "#e8962e" });
        // Skin and the hair colours given above survive this step, as it sets other properties.
        wardrobe = wardrobe with { Edge = "none", Gold = "#ffc531", Steel = "#7f93b5", GreyHair = White, DarkHair = "#2a2338" };
        string field = villain ? "#8f6fe0" : suit.Pick("#8fdcb4", "#9ccbff", "#bcc2dd", "#ffb0b8");
        // The field hides the tabs that Paper drew, so they are drawn again before the figure.
        return Layers(
            Inside(Box(148, 198, 20), Fill(field, Card), Fill(White, Spin(2, Circle(0, -108, 76)), 0.3)),
            Tabs(suit),
            At(0, 0, 1.04, 0, CourtFigure.Draw(suit, rank, wardrobe, Colour(suit))));
    }

    /// <summary>
    /// The discs overlap, so the tint is strongest in the middle. Spades get radii of 102, 117 and
    /// 132, the other suits 86, 101 and 116.
    /// </summary>
    protected override string AceSetting(CardSuit suit) =>
        Times(3, i => Fill(Colour(suit), Circle(0, 0, (suit == CardSuit.Spades ? 102 : 86) + (i * 15)), 0.08));

    protected override string SpadeOrnament() => Times(3, i =>
        Line(i == 1 ? "#ffc531" : White, 5, Place(Symmetric("M0 -66 C22 -34 62 -12 62 18 C62 50 22 48 0 20"), 0, i * 2, 1 - (i * 0.3))));

    // The pale rim keeps a green or blue tab from melting into the cloth.
    private string Tabs(CardSuit suit) => Fill(Colour(suit), Spin(2, Tab)) + Line("#e3e7f0", 3.5, Box(148, 198, 20));
}
