namespace HeartsVesk.Art;

/// <summary>A finished sound: one channel of 16-bit samples, in one or more takes of which each play picks one.</summary>
public sealed record Sound(short[][] Takes, int SampleRate)
{
    public static readonly Sound Silence = new(samples: []);

    public Sound(short[] samples, int sampleRate = Sounds.SampleRate)
        : this([samples], sampleRate)
    {
    }

    /// <summary>How far a play may move the pitch, as a share: 0.04 is up or down by as much as 4 %.</summary>
    public float PitchSpread { get; init; }

    /// <summary>How far a play may move the level, in decibels up or down.</summary>
    public float GainSpread { get; init; }

    /// <summary>The seconds over which a long piece comes and goes. Played again, it goes on from where it stopped.</summary>
    public float Fade { get; init; }
}
