namespace HeartsVesk.Art;

/// <summary>The colours in which a deck dresses the court figures of one suit.</summary>
internal sealed record Wardrobe(string Robe, string Lining)
{
    /// <summary>The outline of every shape, or "none" for a flat look.</summary>
    public string Edge { get; init; } = "#2a2238";

    /// <summary>Eyes, brows and other fine lines.</summary>
    public string Ink { get; init; } = "#2a2238";

    public string Skin { get; init; } = "#fbdcc0";
    public string Lips { get; init; } = "#cf2e3e";
    public string Gold { get; init; } = "#f5bd3c";
    public string Linen { get; init; } = "#fffdf6";
    public string Steel { get; init; } = "#c6d3e2";
    public string Leaf { get; init; } = "#3c9460";
    public string FairHair { get; init; } = "#f0c769";
    public string RedHair { get; init; } = "#bd6230";
    public string DarkHair { get; init; } = "#45364a";
    public string GreyHair { get; init; } = "#e4e6ee";
}
