namespace SixHeroes.Platform;

/// <summary>The running application's way to the outside world.</summary>
public static class Engine
{
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static void Start(Host outside) => host = outside;
}
