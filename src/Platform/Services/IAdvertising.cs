namespace SixHeroes.Platform;

/// <summary>A rewarded-video service.</summary>
public interface IAdvertising
{
    /// <summary>A video was loaded, started, ended, clicked or closed.</summary>
    event Action<string>? Progressed;

    event Action<string>? LoadFailed;

    event Action<string>? PlaybackFailed;

    void Start(string appId, string appKey);

    /// <summary>Keeps a video loaded for the placement from now on.</summary>
    void AutoLoad(string placementId);
}
