/*
 * Replays a parsed SVG tree, in document order, onto the canvas of a Skia picture recorder. Read
 * starts Draw at the root; Draw stores an element that has an id, recurses into groups, and has
 * Outline turn a shape into a path, which Paint fills and then strokes. Later fills, strokes and
 * clips look up the stored elements, so a definition must stand before its first use.
 */
using SkiaSharp;

namespace HeartsVesk.Art;

/// <summary>
/// Turns our drawings into Skia pictures. It knows only the part of SVG that they use, and refuses the rest loudly; a
/// reader of all of SVG was tried and took 16 MB more memory.
/// </summary>
internal sealed class SvgReader(SKCanvas canvas, SKPaint paint)
{
    /// <summary>
    /// The key is the whole reference, such as url(#a), so the value of a fill, stroke or clip-path
    /// finds its element without being parsed. A repeated id replaces the earlier element.
    /// </summary>
    private readonly Dictionary<string, SvgElement> _definitions = [];

    /// <summary>The picture, whose bounds are its view box.</summary>
    public static SKPicture Read(string text)
    {
        var root = SvgElement.Parse(text);
        float[] box = SvgElement.Numbers(root["viewBox"]!);
        using var recorder = new SKPictureRecorder();
        using var paint = new SKPaint { IsAntialias = true };
        new SvgReader(recorder.BeginRecording(SKRect.Create(box[2], box[3])), paint).Draw(root, new Style());
        return recorder.EndRecording();
    }

    private static SKPath Outline(SvgElement shape)
    {
        if (shape.Name == "path")
            return SKPath.ParseSvgPathData(shape["d"]) ?? throw new FormatException("Bad path data: " + shape["d"]);

        using var builder = new SKPathBuilder();
        if (shape.Name == "circle")
        {
            builder.AddCircle(shape.Number("cx"), shape.Number("cy"), shape.Number("r"));
        }
        else if (shape.Name == "rect")
        {
            builder.AddRoundRect(
                SKRect.Create(shape.Number("x"), shape.Number("y"), shape.Number("width"), shape.Number("height")),
                shape.Number("rx"),
                shape.Number("rx"));
        }
        else
        {
            throw new NotSupportedException($"<{shape.Name}> is not supported in a drawing.");
        }

        return builder.Detach();
    }

    private static SKShader Gradient(SvgElement gradient, SKRect bounds)
    {
        SKColor[] colors = [.. gradient.Children.Select(stop => ColorOf(stop["stop-color"]!, stop.Number("stop-opacity", 1)))];
        float[] offsets = [.. gradient.Children.Select(stop => stop.Number("offset"))];
        // Gradient points are shares of the shape's box: with a left edge of 10 and a width of 40,
        // 0.5 lands at 30. In a box that is not square the radial circle becomes an ellipse.
        var toShape = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top);
        return gradient.Name == "radialGradient"
            ? SKShader.CreateRadialGradient(new SKPoint(0.5f, 0.5f), 0.5f, colors, offsets, SKShaderTileMode.Clamp, toShape)
            : SKShader.CreateLinearGradient(
                new SKPoint(gradient.Number("x1"), gradient.Number("y1")), new SKPoint(gradient.Number("x2", 1), gradient.Number("y2")),
                colors, offsets, SKShaderTileMode.Clamp, toShape);
    }

    // In SVG an alpha comes after the colour, whereas Skia would read it first.
    private static SKColor ColorOf(string hex, float opacity)
    {
        // #11223380 becomes #80112233; other lengths go to Skia as they stand.
        var color = SKColor.Parse(hex.Length == "#rrggbbaa".Length ? "#" + hex[7..] + hex[1..7] : hex);
        // The opacity scales the colour's own alpha: 0.5 of 128 gives 64.
        return color.WithAlpha((byte)MathF.Round(opacity * color.Alpha));
    }

    private void Draw(SvgElement element, Style inherited)
    {
        // An element with an id is stored and not drawn, and its attributes and children stay
        // unchecked until something refers to it.
        if (element["id"] is { } id)
        {
            _definitions[$"url(#{id})"] = element;
            return;
        }

        var style = inherited.With(element);
        canvas.Save();
        // "translate(1,2) scale(3)" is cut at each closing bracket, then into name and numbers.
        // The steps are concatenated as written, so the last acts on the points first.
        string steps = element["transform"] ?? "";
        foreach (string step in steps.Split(')', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            Transform(step.Split('('));
        // Coming after the transform, the clip lies in the element's own coordinates. Its
        // definition must hold exactly one shape, or Single throws.
        if (element["clip-path"] is { } clip)
        {
            using var inside = Outline(_definitions[clip].Children.Single());
            canvas.ClipPath(inside, antialias: true);
        }

        if (element.Name is "svg" or "g" or "defs")
        {
            element.Children.ForEach(child => Draw(child, style));
        }
        else
        {
            using var outline = Outline(element);
            outline.FillType = style.FillRule;
            (paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (style.StrokeWidth, style.Cap, style.Join);
            Paint(outline, SKPaintStyle.Fill, style.Fill, style.FillOpacity);
            // Skia draws a stroke of width 0 as a hairline, so that width has to become no stroke.
            Paint(outline, SKPaintStyle.Stroke, style.StrokeWidth > 0 ? style.Stroke : "none", style.StrokeOpacity);
        }

        canvas.Restore();
    }

    /// <summary>
    /// A single scale factor is both first and last, so scale(2) stretches both axes by 2.
    /// Translate needs two numbers and rotate one; other counts are refused.
    /// </summary>
    private void Transform(string[] step) => canvas.Concat((step[0], SvgElement.Numbers(step[1])) switch
    {
        ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
        ("scale", var factors) => SKMatrix.CreateScale(factors[0], factors[^1]),
        ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
        _ => throw new NotSupportedException($"{step[0]}({step[1]}) is not supported in a drawing."),
    });

    private void Paint(SKPath outline, SKPaintStyle how, string ink, float opacity)
    {
        if (ink == "none")
            return;

        // Ink without a # in front must be a stored reference, so a colour's name fails here.
        // Under a gradient the paint's white lends only its alpha; for a plain colour the null
        // shader clears the gradient before it.
        using var gradient = ink[0] == '#' ? null : Gradient(_definitions[ink], outline.TightBounds);
        (paint.Style, paint.Shader, paint.Color) = (how, gradient, ColorOf(gradient is null ? ink : "#fff", opacity));
        canvas.DrawPath(outline, paint);
    }

    /// <summary>What an element hands down to those inside it.</summary>
    private sealed record Style(
        string Fill = "#000", string Stroke = "none", float StrokeWidth = 1, float FillOpacity = 1, float StrokeOpacity = 1,
        SKStrokeCap Cap = SKStrokeCap.Butt, SKStrokeJoin Join = SKStrokeJoin.Miter, SKPathFillType FillRule = SKPathFillType.Winding)
    {
        /// <summary>
        /// Each change makes a copy, so siblings do not affect each other, and an inner opacity
        /// replaces the outer one. An id needs no case, since Draw returns before coming here.
        /// </summary>
        public Style With(SvgElement element) => element.Attributes.Aggregate(this, (style, attribute) => attribute.Key switch
        {
            "fill" => style with { Fill = attribute.Value },
            "stroke" => style with { Stroke = attribute.Value },
            "stroke-width" => style with { StrokeWidth = element.Number(attribute.Key) },
            "fill-opacity" => style with { FillOpacity = element.Number(attribute.Key) },
            "stroke-opacity" => style with { StrokeOpacity = element.Number(attribute.Key) },
            "stroke-linecap" => style with { Cap = attribute.Value == "round" ? SKStrokeCap.Round : SKStrokeCap.Butt },
            "stroke-linejoin" => style with { Join = attribute.Value == "round" ? SKStrokeJoin.Round : SKStrokeJoin.Miter },
            "fill-rule" => style with { FillRule = attribute.Value == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding },
            "xmlns" or "viewBox" or "transform" or "clip-path" => style,
            "d" or "x" or "y" or "width" or "height" or "rx" or "cx" or "cy" or "r" => style,
            _ => throw new NotSupportedException($"The attribute {attribute.Key} is not supported in a drawing."),
        });
    }
}
