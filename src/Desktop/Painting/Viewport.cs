using System.Numerics;
using HeartsVesk.Platform;
using SkiaSharp;

namespace HeartsVesk.Desktop;

/// <summary>The scenes' canvas, as large as fits and centred, in a window of so many pixels.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Scene.Size.X, Height / Scene.Size.Y);

    public Matrix3x2 ToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Origin);

    private Vector2 Origin => Vector2.Round((new Vector2(Width, Height) - (Scene.Size * Scale)) / 2);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Origin) / Scale;

    /// <summary>The pixels of the window that an area of the canvas touches.</summary>
    public SKRectI Cover(Rect area, int margin = 0)
    {
        var pixels = area.Transform(ToPixels).Grow(margin).Intersect(new Rect(0, 0, Width, Height));
        return pixels.IsEmpty ? default : SKRectI.Ceiling(pixels.ToSkia(), outwards: true);
    }
}
