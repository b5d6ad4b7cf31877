/*
 * Draws a recording as a 1000 by 320 pixel PNG: grid first, then one vertical stroke of wave per
 * column in the upper half, then the level curve in the lower half. Two local functions at the end
 * turn seconds and decibels into pixels, so grid and curve share one scale. The level of each
 * window comes from Loudness.Decibels.
 */
using HeartsVesk.Art;
using SkiaSharp;

namespace HeartsVesk.Recordings;

/// <summary>A picture of a sound: its wave above, and below the level of every 5 ms from 0 to -60 dBFS.</summary>
internal static class Envelope
{
    private const int Width = 1000, Half = 160;

    public static void Write(string path, float[] samples, int rate)
    {
        using var bitmap = new SKBitmap(Width, 2 * Half);
        using var canvas = new SKCanvas(bitmap);
        using var grid = new SKPaint { Color = new SKColor(70, 70, 90) };
        using var wave = new SKPaint { Color = new SKColor(120, 200, 255) };
        using var level = new SKPaint { Color = new SKColor(255, 190, 90), StrokeWidth = 2 };
        using var text = new SKPaint { Color = SKColors.White };
        using var font = new SKFont { Size = 12 };
        canvas.Clear(new SKColor(20, 20, 30));

        double seconds = (double)samples.Length / rate, tick = seconds > 10 ? 1 : 0.1;
        for (double at = 0; at < seconds; at += tick)
            canvas.DrawLine(X(at), 0, X(at), 2 * Half, grid);
        for (int decibels = 0; decibels >= -60; decibels -= 10)
        {
            canvas.DrawLine(0, Y(decibels), Width, Y(decibels), grid);
            canvas.DrawText($"{decibels}", 2, Y(decibels) - 2, SKTextAlign.Left, font, text);
        }

        canvas.DrawText($"{seconds:F2} s, lines every {tick} s", Width - 170, 14, SKTextAlign.Left, font, text);
        for (int column = 0; column < Width; column++)
        {
            // The product is taken as a long because 999 times a few million samples overflows an
            // int. A recording shorter than 1000 samples still gives each column one sample.
            var part = samples.AsSpan((int)((long)column * samples.Length / Width), Math.Max(samples.Length / Width, 1));
            float low = 0, high = 0;
            foreach (float sample in part)
                (low, high) = (Math.Min(low, sample), Math.Max(high, sample));
            // Full scale reaches rows 0 and 160, silence lies on row 80; the extra pixel keeps a
            // silent column visible.
            canvas.DrawLine(column, (Half / 2) * (1 - high), column, (Half / 2) * (1 - low) + 1, wave);
        }

        // At 44100 Hz this is 220 samples; a shorter remainder at the end is not drawn.
        int window = rate / 200;
        SKPoint? last = null;
        for (int start = 0; start + window <= samples.Length; start += window)
        {
            double energy = 0;
            for (int i = start; i < start + window; i++)
                energy += samples[i] * samples[i];
            var point = new SKPoint(X((double)start / rate), Y(Loudness.Decibels(Math.Sqrt(energy / window))));
            if (last is { } before)
                canvas.DrawLine(before, point, level);
            last = point;
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 90);

        float X(double at) => (float)(at / seconds * Width);
        // 0 dB lands on row 162, -30 on 240, and -60 or anything quieter on 318.
        float Y(double decibels) => Half + (float)(Math.Clamp(-decibels, 0, 60) / 60 * (Half - 4)) + 2;
    }
}
