namespace HeartsVesk.Art;

/// <summary>A finished sound: one channel of 16-bit samples.</summary>
public sealed record Sound(short[] Samples, int SampleRate)
{
    public static readonly Sound Silence = new([], Sounds.SampleRate);
}
