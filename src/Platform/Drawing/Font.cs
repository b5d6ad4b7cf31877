namespace HeartsVesk.Platform;

public enum Weight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

public readonly record struct Font(float Size, Weight Weight = Weight.Regular)
{
    public float LineHeight => Size * 1.3f;

    /// <summary>How far below the middle of a line its baseline lies, so that capitals look centred.</summary>
    public float BaselineDrop => Size * 0.36f;
}

public interface ITextMetrics
{
    float Width(ReadOnlySpan<char> text, Font font);
}
