namespace HeartsVesk.Platform;

public interface IAudio
{
    /// <summary>A source that sounds beside all the others.</summary>
    IAudioSource CreateSource();
}

/// <summary>Plays one clip at a time: starting a clip ends the one before.</summary>
public interface IAudioSource
{
    /// <summary>A muted source goes on playing, unheard.</summary>
    bool Mute { get; set; }

    void Play(string clip, bool loop = false);

    void Stop();
}
