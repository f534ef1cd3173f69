namespace SixHeroes.Platform;

/// <summary>For systems without an advertising service: nothing loads, so nothing fails.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public event Action<string>? Progressed { add { } remove { } }

    public event Action<string>? LoadFailed { add { } remove { } }

    public event Action<string>? PlaybackFailed { add { } remove { } }

    public void Start(string appId, string appKey) => Log.Info("Advertising started without a service: no video will play.");

    public void AutoLoad(string placementId)
    {
    }
}
