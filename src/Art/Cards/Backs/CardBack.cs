using static HeartsVesk.Art.Contours;
using static HeartsVesk.Art.Svg;

namespace HeartsVesk.Art;

/// <summary>A back by its name in resource paths, and the design that fills it.</summary>
internal sealed record CardBack(string Name, Func<string> Design)
{
    private static readonly string Field = Box(138, 188, 12);

    public static string Ground(string paint) => Fill(paint, Box(140, 190));

    /// <summary>The design within a light border, which sets the card off from any cloth.</summary>
    public string Draw() => Shape("#fdfaf2", "#a9a79f", 2, DeckFaces.Card) + Inside(Field, Design());
}
