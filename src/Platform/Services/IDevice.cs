namespace SixHeroes.Platform;

/// <summary>The machine that the application runs on.</summary>
public interface IDevice
{
    /// <summary>The same on every start on this machine, and different from other machines'.</summary>
    string Identifier { get; }

    string Clipboard { get; set; }

    /// <summary>Opens a link in another application.</summary>
    /// <exception cref="InvalidOperationException">Nothing could open it.</exception>
    void OpenLink(string url);

    void KeepScreenAwake();

    /// <summary>Ends the application after the current step.</summary>
    void Quit();
}
