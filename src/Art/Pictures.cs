using SkiaSharp;

namespace HeartsVesk.Art;

/// <summary>
/// Every picture by its resource path. Paths may come from other players' records, so they are only ever
/// looked up in this table and never reach the file system.
/// </summary>
public static class Pictures
{
    private const string EmbeddedPrefix = "Svg/";

    private static readonly Dictionary<string, Func<string>> Table = new IEnumerable<Drawing>[]
    {
        EmbeddedFiles(),
        Valuables.All(),
        Awards.All(),
        MenuPictures.All(),
        DeckPictures.All(),
        FlagPictures.All(),
        Avatars.All(),
    }.SelectMany(family => family).ToDictionary(drawing => drawing.Path, drawing => drawing.Svg);

    public static IReadOnlyCollection<string> Paths => Table.Keys;

    public static bool Exists(string path) => Table.ContainsKey(path);

    /// <summary>The picture, whose bounds are its view box, or null for an unknown path. The caller disposes it.</summary>
    public static SKPicture? Load(string path) => Table.TryGetValue(path, out var svg) ? SvgReader.Read(svg()) : null;

    private static string ReadEmbedded(string name)
    {
        using var reader = new StreamReader(typeof(Pictures).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }

    private static IEnumerable<Drawing> EmbeddedFiles() =>
        from name in typeof(Pictures).Assembly.GetManifestResourceNames()
        where name.StartsWith(EmbeddedPrefix, StringComparison.Ordinal)
        select new Drawing(name[EmbeddedPrefix.Length..], () => ReadEmbedded(name));
}
