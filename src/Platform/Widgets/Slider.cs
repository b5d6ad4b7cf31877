/*
 * Maps a whole number in a fixed range to a knob on a track, and a pointer position back to a
 * number. Press, drag, wheel and arrow keys all go through Choose, which reports a change, while
 * assigning Value directly only stores it.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>Picks a whole number by pointer, wheel or arrow keys.</summary>
public sealed class Slider : Control
{
    private const float KnobRadius = 13;
    private const float TrackHeight = 8;

    private readonly int _min;
    private readonly int _max;
    private readonly Action _changed;

    /// <param name="changed">Called when the player changes the value, never when code does.</param>
    public Slider(string name, int min, int max, Action changed)
        : base(name)
    {
        (_min, _max, _changed) = (min, max, changed);
        (Value, Width, Height) = (min, Extent.Fill, 40);
    }

    /// <summary>
    /// Clamping here lets callers pass values beyond the range. The bounds must be set before the
    /// first assignment, as the constructor does.
    /// </summary>
    public int Value { get; set => Set(ref field, Math.Clamp(value, _min, _max)); }

    public override Rect PaintedArea => Area.Grow(KnobRadius);

    protected internal override bool TakesKeys => true;

    protected internal override bool FollowsPress => true;

    /// <summary>
    /// Inset by the knob's radius at both ends, so that the resting knob stays within the frame at
    /// the least and greatest value.
    /// </summary>
    private Rect Track => new(KnobRadius, (Frame.Height - TrackHeight) / 2, Frame.Width - (2 * KnobRadius), TrackHeight);

    /// <summary>Where the knob stands for a value, in the slider's own coordinates.</summary>
    public Vector2 KnobAt(int value) => Track.Centre with { X = Track.X + (Track.Width * (value - _min) / (_max - _min)) };

    public override void Paint(ICanvas canvas)
    {
        var knob = KnobAt(Value);
        Paint(canvas, Track, Theme.Well);
        canvas.Fill(Track with { Width = knob.X - Track.X }, Theme.Round, Theme.Gold);
        Paint(canvas, Rect.Around(knob, KnobRadius + (2 * (Pressed ? 1 : Highlight))), Theme.PrimaryButton with { Radius = Theme.Round });
    }

    protected internal override void OnPress(Vector2 point, int clicks) => OnPressMoved(point);

    /// <summary>
    /// The reverse of KnobAt: for 0 to 10 on a frame 226 wide the track is 200, so x = 73 gives 60
    /// / 200, or 3. A pointer beyond the track gives a number out of range, which Value clamps.
    /// </summary>
    protected internal override void OnPressMoved(Vector2 point) =>
        Choose((int)MathF.Round(float.Lerp(_min, _max, (point.X - Track.X) / Track.Width)));

    protected internal override bool OnWheel(float notches)
    {
        // Only the direction counts, so one event moves one step however many notches it carries.
        Choose(Value + Math.Sign(notches));
        return true;
    }

    protected internal override bool OnKey(Key key, bool shift, IClipboard clipboard) =>
        key is Key.Left or Key.Right && OnWheel(key == Key.Right ? 1 : -1);

    private void Choose(int value)
    {
        // Compared after clamping, so pushing on at either end calls nothing.
        int before = Value;
        Value = value;
        if (Value != before)
            _changed();
    }
}
