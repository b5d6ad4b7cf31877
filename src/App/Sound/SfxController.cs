using HeartsVesk.Engine;
using HeartsVesk.Platform;

namespace HeartsVesk.App;

/// <summary>The short sounds of every screen, one at a time. Each clip is named after the operation that plays it.</summary>
public sealed class SfxController(UIView ui, IAudio audio)
{
    private bool _shuffling;

    private IAudioSource Sfx { get; } = audio.CreateSource();

    private IAudioSource MusicSource { get; } = audio.CreateSource();

    public void Click() => Play(nameof(Click));

    public void Ok() => Play(nameof(Ok));

    public void NotOk() => Play(nameof(NotOk));

    public void SlideCard() => Play(nameof(SlideCard));

    public void HeartsCard() => Play(nameof(HeartsCard));

    public void QueenSpadesCard() => Play(nameof(QueenSpadesCard));

    public void TenOrJackDiamondCard() => Play(nameof(TenOrJackDiamondCard));

    public void EarnGoldCoinsAd() => Play(nameof(EarnGoldCoinsAd));

    public void WinGame() => Play(nameof(WinGame));

    public void LoseGame() => Play(nameof(LoseGame));

    public void Congratulations() => Play(nameof(Congratulations));

    public void GameOver() => Play(nameof(GameOver));

    /// <summary>The only clip that loops. It stops when told to, muted or not.</summary>
    public void Shuffle(bool status)
    {
        if (status)
        {
            Play(nameof(Shuffle), loop: true);
        }
        else if (_shuffling)
        {
            _shuffling = false;
            Sfx.Stop();
        }
    }

    public void SlideCard(Card card)
    {
        if (card.IsBonusDiamond)
            TenOrJackDiamondCard();
        else if (card.IsQueenOfSpades)
            QueenSpadesCard();
        else if (card.Suit == Suit.Hearts)
            HeartsCard();
        else
            SlideCard();
    }

    /// <summary>The sound of an effect object, which is heard beside the other sounds instead of ending them.</summary>
    public void PlayOnOwnSource(string clip)
    {
        if (!MuteSfx())
            audio.CreateSource().Play(clip);
    }

    /// <summary>The main menu's music, if the settings allow it.</summary>
    public void StartMusic()
    {
        if (ui.StatusMusic != 0)
            MusicSource.Play("Music", loop: true);
    }

    public void StopMusic() => MusicSource.Stop();

    public bool MuteSfx() => ui.StatusSFX == 0 || Sfx.Mute;

    public void SetMuteSfx(bool status) => Sfx.Mute = ui.StatusSFX != 1 || status;

    public bool GetStatusMute() => Sfx.Mute;

    public void InitializeSfx()
    {
        if (ui.StatusSFX is 0 or 1)
            Sfx.Mute = ui.StatusSFX == 0;
    }

    private void Play(string clip, bool loop = false)
    {
        if (MuteSfx())
            return;

        _shuffling = loop;
        Sfx.Play(clip, loop);
    }
}
