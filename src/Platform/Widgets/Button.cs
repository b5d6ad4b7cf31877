namespace HeartsVesk.Platform;

public class Button : Control
{
    public Button(string name, Action? clicked = null)
        : base(name)
    {
        Clicked = clicked;
        Look = Theme.SecondaryButton;
    }

    public Action? Clicked { get; set; }

    /// <summary>Each click of a quick run counts, as on an arrow that turns pages.</summary>
    public bool Repeats { get; set; }

    protected internal override bool TakesClicksInARow => Repeats;

    public override void Paint(ICanvas canvas)
    {
        bool down = Pressed && Hovered;
        Paint(canvas, Area, Interactable && !down ? Look : Look with { Shadow = 0 });
        if (down)
            canvas.Fill(Area, Look.Radius, Color.Black.Fade(0.2f));
        else if (Highlight > 0)
            canvas.Fill(Area, Look.Radius, Color.White.Fade(0.14f * Highlight));
    }

    protected internal override void OnClick() => Clicked?.Invoke();
}

/// <summary>One of a row of tabs. The tab being shown is the one that is not interactable, and it is the one that stands out.</summary>
public sealed class Tab : Button
{
    private static readonly Look Resting = Theme.Panel with { Radius = Theme.Radius };
    private static readonly Look Current = Theme.SecondaryButton with { Border = Theme.Gold, BorderWidth = 2.5f };

    public Tab(string name, Action clicked)
        : base(name, clicked) => Look = Resting;

    protected override void OnInteractableChanged()
    {
        Look = Interactable ? Resting : Current;
        FadeHighlight();
    }
}
