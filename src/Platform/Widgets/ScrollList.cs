/*
 * Shows one content node through a clipped window, by shifting that node's offset and drawing a
 * thumb to match. Wheel, drag, bar and Reveal all end in Show, which sets offset and thumb
 * together from one scroll value. Range comes from the arranged heights, so the limits hold only
 * after ArrangeContent, which pulls a scroll that has become too large back in.
 */
using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A window onto content that may be taller, moved by the wheel, by dragging it or by its bar.</summary>
public sealed class ScrollList : Node, IDragHandler
{
    private const float WheelStep = 90;
    private const float BarWidth = 16;

    private readonly Node _content;
    private readonly Bar _bar;
    /// <summary>
    /// Where a wheel movement is heading, while Scroll tells where the content is now. The two
    /// differ only as the tween runs.
    /// </summary>
    private float _target;

    public ScrollList(string name, Node content)
        : base(name)
    {
        (_content, _bar) = (content, new Bar(this));
        (Width, Height, ClipsChildren, DragHandler) = (Extent.Fill, Extent.Fill, true, this);
        Add(_content);
        Add(_bar);
    }

    /// <summary>How much of the content lies above the window.</summary>
    public float Scroll
    {
        get => -_content.Offset.Y;
        set
        {
            // Ends a running wheel tween first, or its next step would overwrite the position set
            // here.
            Stop(nameof(Scroll));
            Show(_target = Math.Clamp(value, 0, Range));
        }
    }

    private float Range => Math.Max(_content.Frame.Height - Frame.Height, 0);

    /// <summary>Scrolls just far enough for a node of the content to be seen whole.</summary>
    public void Reveal(Node node)
    {
        var (wanted, window) = (node.Bounds, Bounds);
        // At most one term counts for a node that fits: with the window at 0 to 300 and the node
        // at 320 to 360, the second adds 60.
        Scroll += Math.Min(wanted.Y - window.Y, 0) + Math.Max(wanted.Bottom - window.Bottom, 0);
    }

    bool IDragHandler.OnBeginDrag() => Range > 0;

    void IDragHandler.OnDrag(Vector2 movement) => Scroll -= movement.Y;

    void IDragHandler.OnEndDrag()
    {
    }

    protected internal override bool OnWheel(float notches)
    {
        float from = Scroll;
        // Steps from the target and not from Scroll, so quick notches add up instead of restarting
        // from a half-finished movement.
        _target = Math.Clamp(_target - (notches * WheelStep), 0, Range);
        Tween(nameof(Scroll), Ease.Highlight, t => Show(float.Lerp(from, _target, t)));
        return true;
    }

    protected override Vector2 MeasureContent(float room) => _content.Measure(room);

    protected override void ArrangeContent(Rect inside)
    {
        // A height set on the content is its least: rows beyond it must stay reachable.
        float HeightAt(float width) => Math.Max(_content.Measure(width).Y, _content.MeasureInside(width).Y);

        // The bar takes its 16 units only when the content is over one unit too tall. The narrower
        // width can make text wrap, so the height is measured again for it below.
        float width = HeightAt(inside.Width) > inside.Height + 1 ? inside.Width - BarWidth : inside.Width;
        _content.Arrange(inside with { Width = width, Height = HeightAt(width) });
        _bar.Arrange(inside with { X = inside.X + width, Width = inside.Width - width });
        _target = Math.Min(_target, Range);
        Show(Math.Min(Scroll, Range));
    }

    private void Show(float scroll)
    {
        _content.Offset = new Vector2(0, -scroll);
        float height = Math.Max(Frame.Height * Frame.Height / Math.Max(_content.Frame.Height, 1), 36);
        // A window of 300 on content of 900 gives a thumb of 100 with 200 to travel; scroll 300 of
        // 600 puts it at 100.
        _bar.Thumb = new Rect(BarWidth - 10, Range == 0 ? 0 : (Frame.Height - height) * scroll / Range, 8, height);
    }

    private sealed class Bar(ScrollList list) : Control("")
    {
        private float _grip;

        public Rect Thumb { get; set => Set(ref field, value); }

        public override Rect PaintedArea => Area;

        protected internal override bool FollowsPress => true;

        protected internal override Cursor Cursor => Cursor.Arrow;

        public override void Paint(ICanvas canvas)
        {
            canvas.Fill(Thumb with { Y = 0, Height = Frame.Height }, Theme.Round, Color.Black.Fade(0.25f));
            canvas.Fill(Thumb, Theme.Round, Pressed ? Theme.Gold : Color.White.Fade(0.35f + (0.3f * Highlight)));
        }

        protected internal override void OnPress(Vector2 point, int clicks)
        {
            // A press on the thumb keeps the grabbed point under the pointer; one beside it
            // centres the thumb there.
            _grip = point.Y >= Thumb.Y && point.Y < Thumb.Bottom ? point.Y - Thumb.Y : Thumb.Height / 2;
            OnPressMoved(point);
        }

        protected internal override void OnPressMoved(Vector2 point) =>
            list.Scroll = (point.Y - _grip) / Math.Max(Frame.Height - Thumb.Height, 1) * list.Range;
    }
}
