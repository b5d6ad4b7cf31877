/*
 * Reads the embedded font files and hands out one shared typeface per weight. Each property
 * returns the value of its Lazy, which runs Embedded's loader at the first request and keeps the
 * result, so callers must not dispose what they get.
 */
using SkiaSharp;

namespace HeartsVesk.Art;

/// <summary>The game's typeface in the weights it ships, each loaded on first use.</summary>
public static class Typefaces
{
    private static readonly Lazy<SKTypeface> RegularFace = Embedded("Regular");
    private static readonly Lazy<SKTypeface> SemiBoldFace = Embedded("SemiBold");
    private static readonly Lazy<SKTypeface> BoldFace = Embedded("Bold");
    private static readonly Lazy<SKTypeface> ExtraBoldFace = Embedded("ExtraBold");

    public static SKTypeface Regular => RegularFace.Value;
    public static SKTypeface SemiBold => SemiBoldFace.Value;
    public static SKTypeface Bold => BoldFace.Value;
    public static SKTypeface ExtraBold => ExtraBoldFace.Value;

    /// <summary>
    /// The weight completes the resource's name, which must match the one in the assembly exactly,
    /// case included.
    /// </summary>
    private static Lazy<SKTypeface> Embedded(string weight) => new(() =>
    {
        using var stream = typeof(Typefaces).Assembly.GetManifestResourceStream("Fonts/OpenSans-" + weight);
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data);
    });
}
