namespace SixHeroes.Platform;

/// <summary>A rewarded-video service.</summary>
public interface IAdvertising
{
    event Action<string>? LoadFailed;

    event Action<string>? PlaybackFailed;

    /// <summary>Starts the service, which then keeps one video loaded by itself.</summary>
    void Start(string appId, string appKey);
}
