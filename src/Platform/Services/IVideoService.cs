namespace HeartsVesk.Platform;

/// <summary>Shows videos that earn the player a reward. Each offer is a placement with an id of its own.</summary>
public interface IVideoService
{
    void Initialize(string gameId);

    void Load(string placementId, IVideoListener listener);

    void Show(string placementId, IVideoListener listener);
}

public interface IVideoListener
{
    void OnLoaded(string placementId);

    /// <summary>The video could not be shown to its end, or the player closed it.</summary>
    void OnShowFailed(string placementId);

    void OnShowComplete(string placementId);
}
