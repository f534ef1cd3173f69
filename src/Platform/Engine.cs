namespace SixHeroes.Platform;

/// <summary>The running application: its way to the outside world, and the stage that it plays on.</summary>
public static class Engine
{
    static Host? host;

    public static Host Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static Stage Stage { get; private set; } = new();

    /// <summary>Begins with an empty stage; whatever ran before is dropped.</summary>
    public static void Start(Host outside)
    {
        host = outside;
        Stage = new Stage();
    }
}
