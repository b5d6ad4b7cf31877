using System.Numerics;

namespace HeartsVesk.Platform;

/// <summary>A widget that answers the pointer. One that is not interactable still keeps it from what lies behind.</summary>
public abstract class Control(string name) : Box(name)
{
    protected const float DisabledOpacity = 0.45f;

    public bool Interactable
    {
        get;
        set
        {
            if (Set(ref field, value))
                OnInteractableChanged();
        }
    } = true;

    public bool Hovered
    {
        get;
        internal set
        {
            if (Set(ref field, value))
                FadeHighlight();
        }
    }

    public bool Pressed { get; internal set => Set(ref field, value); }

    public bool Focused
    {
        get;
        internal set
        {
            if (Set(ref field, value))
                OnFocusChanged();
        }
    }

    /// <summary>Follows <see cref="Hovered"/> smoothly from 0 to 1, and stays 0 while the control is not interactable.</summary>
    protected float Highlight
    {
        get;
        private set
        {
            if (Set(ref field, value))
                OnHighlightChanged();
        }
    }

    protected internal virtual Cursor Cursor => Cursor.Hand;

    /// <summary>Whether a press gives this control the keyboard.</summary>
    protected internal virtual bool TakesKeys => false;

    /// <summary>Whether the control tracks a held pointer itself, so that no list around it starts to scroll.</summary>
    protected internal virtual bool FollowsPress => false;

    /// <summary>
    /// Whether every click of a quick run reaches the control: one that steps through pages, or that tracks the press
    /// itself, as a field that selects its text at a double click. To any other control a double click is one click.
    /// </summary>
    protected internal virtual bool TakesClicksInARow => FollowsPress;

    protected override bool StopsPointer(Vector2 point) => Area.Contains(point);

    protected internal virtual void OnPress(Vector2 point, int clicks)
    {
    }

    protected internal virtual void OnPressMoved(Vector2 point)
    {
    }

    protected internal virtual void OnHoverMoved(Vector2 point)
    {
    }

    protected internal virtual void OnClick()
    {
    }

    protected internal virtual bool OnKey(Key key, bool shift, IClipboard clipboard) => false;

    protected internal virtual void OnText(string text)
    {
    }

    protected virtual void OnFocusChanged()
    {
    }

    protected virtual void OnHighlightChanged()
    {
    }

    protected virtual void OnInteractableChanged()
    {
        Opacity = Interactable ? 1 : DisabledOpacity;
        FadeHighlight();
    }

    protected void FadeHighlight()
    {
        float from = Highlight;
        float to = Hovered && Interactable ? 1 : 0;
        if (from == to)
            Stop(nameof(Highlight));
        else
            Tween(nameof(Highlight), Ease.Highlight, t => Highlight = float.Lerp(from, to, t));
    }

    /// <summary>The look of a field that lights up under the pointer and while it has the keyboard.</summary>
    protected Look WellLook(bool active) =>
        Theme.Well with { Border = active ? Theme.Gold : Theme.Well.Border.Mix(Color.White.Fade(0.6f), Highlight) };
}
