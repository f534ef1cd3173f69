/*
 * Records what the game asks of the machine, so that a test can read it back, and lets the test
 * choose whether links open.
 */
namespace SixHeroes.Harness;

/// <summary>A machine that only remembers what was asked of it.</summary>
public sealed class TestDevice : IDevice
{
    public string Identifier { get; set; } = "test-device";

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public bool CanOpenLinks { get; set; } = true;

    public bool HasQuit { get; private set; }

    /// <summary>
    /// The throw happens before Add is called, so a refused link leaves OpenedLinks as it was.
    /// </summary>
    public void OpenLink(string url) =>
        OpenedLinks.Add(CanOpenLinks ? url : throw new InvalidOperationException("Nothing opens links."));

    public void KeepScreenAwake()
    {
    }

    public void Quit() => HasQuit = true;
}
