namespace HeartsVesk.Platform;

/// <summary>One choice among the toggles that share its parent: a mark, followed by its children.</summary>
public sealed class Toggle : Control
{
    private const float MarkRadius = 11;

    private readonly Action? _changed;

    /// <param name="changed">Called when the player turns this toggle on, never when code does.</param>
    public Toggle(string name, Action? changed)
        : base(name)
    {
        _changed = changed;
        Height = 44;
        Padding = new Insets(44, 0, 16, 0);
    }

    /// <summary>Turning one on turns the others of its group off.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (!Set(ref field, value) || !value)
                return;

            foreach (var other in Parent?.Children.OfType<Toggle>().Where(other => other != this) ?? [])
                other.IsOn = false;
        }
    }

    public override Rect PaintedArea => Area;

    public override void Paint(ICanvas canvas)
    {
        var plate = IsOn ? Theme.Gold.Fade(0.16f) : Color.White.Fade(0.05f + (0.1f * Highlight));
        Paint(canvas, Area, new Look(plate, Theme.Radius, IsOn ? Theme.Gold.Fade(0.8f) : Theme.Hairline));

        var mark = Rect.Around(Area.Centre with { X = Padding.Left / 2 + 1 }, MarkRadius);
        canvas.Outline(mark, Theme.Round, IsOn ? Theme.Gold : Theme.Muted, 2);
        if (IsOn)
            canvas.Fill(mark.Grow(-5), Theme.Round, Theme.Gold);
    }

    protected internal override void OnClick()
    {
        if (IsOn)
            return;

        IsOn = true;
        _changed?.Invoke();
    }
}
