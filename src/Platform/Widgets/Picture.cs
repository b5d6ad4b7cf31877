namespace HeartsVesk.Platform;

/// <summary>A picture by its resource path, as large as fits the node. An unknown path shows nothing.</summary>
public class Picture(string name, string? path = null) : Node(name)
{
    public string? Path { get; set => Set(ref field, value); } = path;

    /// <summary>Multiplies the picture's colours; white leaves them as drawn.</summary>
    public Color Tint { get; set => Set(ref field, value); } = Color.White;

    /// <summary>The share of the picture that is shown, from the top down.</summary>
    public float Fill { get; set => Set(ref field, value); } = 1;

    /// <summary>The last part of the path, such as a flag's country code.</summary>
    public string? PictureName => Path?[(Path.LastIndexOf('/') + 1)..];

    public override Rect PaintedArea => Path is null ? default : Area;

    public override void Paint(ICanvas canvas)
    {
        if (Fill < 1)
            canvas.Clip(Area with { Height = Area.Height * Fill });
        canvas.Picture(Path!, Area, Tint);
    }
}
