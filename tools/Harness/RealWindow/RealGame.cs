using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace SixHeroes.Harness;

/// <summary>The built executable, running in a real window on a virtual screen.</summary>
public sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly VirtualScreen screen;
    readonly ConcurrentQueue<string> errorLines = [];
    string? window;

    public RealGame(VirtualScreen screen, string dataDir, params (string Name, string Value)[] environment)
    {
        this.screen = screen;
        SavePath = Path.Combine(dataDir, "0", "Player", FileUtils.PlayerFileName);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "SixHeroes.dll")])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = screen.Display, ["SIXHEROES_DataDir"] = dataDir },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) => errorLines.Enqueue(line.Data ?? "");
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    public string SavePath { get; }

    public string StandardError => string.Join('\n', errorLines).Trim();

    /// <summary>The X identifier of the game's window, once it is open.</summary>
    public string Window
    {
        get
        {
            WaitUntil("a window", () => (window ??= FindWindow()) is not null);
            return window!;
        }
    }

    Rect Frame
    {
        get
        {
            var facts = screen.Do("getwindowgeometry", "--shell", Window).Split('\n').Select(line => line.Split('='))
                .ToDictionary(fact => fact[0], fact => float.Parse(fact[1], CultureInfo.InvariantCulture));
            return new Rect(facts["X"], facts["Y"], facts["WIDTH"], facts["HEIGHT"]);
        }
    }

    public void ClickAt(Vector2 canvasPoint)
    {
        PointAt(canvasPoint);
        screen.Do("click", "1");
    }

    public void PointAt(Vector2 canvasPoint)
    {
        var frame = Frame;
        var pixel = frame.Position + Vector2.Transform(canvasPoint, Viewport.Fit((int)frame.Width, (int)frame.Height).ToPixels);
        screen.Do("mousemove", $"{pixel.X:0}", $"{pixel.Y:0}");
    }

    /// <summary>Unmaps the window, which is what a window manager does to minimise one.</summary>
    public void Minimise()
    {
        screen.Do("windowunmap", Window);
        WaitUntil("the window to leave the screen", () => FindWindow() is null);
    }

    public Bitmap Capture() => screen.Capture(Frame);

    /// <summary>Waits until the window shows, within an area of the canvas, what a picture of the same size does.</summary>
    /// <param name="share">How much of it must be alike.</param>
    public void WaitUntilShowing(string what, Bitmap expected, Rect canvasArea, float share = 0.95f) => WaitUntil(what, () =>
    {
        using var actual = Capture();
        var viewport = Viewport.Fit(expected.Buffer.Width, expected.Buffer.Height);
        return Likeness(actual, expected, canvasArea.Transform(viewport.ToPixels)) > share;
    });

    /// <summary>Launches the twin and takes both games home. Whatever it clicks from now on is clicked here too.</summary>
    public void StartAlongWith(TestGame twin)
    {
        twin.Launch();
        twin.Clicking = ClickAt;
        WaitUntilLike(twin, "the start screen");
        twin.PressStart();
        while (twin.TopPopup is { } popup)
        {
            WaitUntilLike(twin, $"{popup}");
            twin.ClosePopup();
        }
    }

    /// <summary>
    /// Lets the same game with no window come to rest, and waits until the window shows what it does, and then as long as a
    /// player takes to see it: a window that has just opened by itself lets clicks through until then.
    /// </summary>
    public void WaitUntilLike(TestGame twin, string what)
    {
        twin.Wait(3);
        using var picture = twin.Picture();
        WaitUntilShowing(what, picture, new Rect(0, 0, Stage.Width, Stage.Height));
        Thread.Sleep(TimeSpan.FromSeconds(Popup.SettlingSeconds));
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(20))
        {
            if (Process.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException($"Waited in vain for {what}. {StandardError}");
        }
    }

    /// <summary>Kills the process, as a power cut would.</summary>
    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    /// <summary>The share of sampled pixels that are the same in both pictures, give or take a shade.</summary>
    static float Likeness(Bitmap a, Bitmap b, Rect area)
    {
        const int Samples = 40;
        var alike = 0;
        for (var i = 0; i < Samples * Samples; i++)
        {
            var at = area.Position + area.Size * new Vector2(i % Samples, i / Samples) / Samples;
            var (one, other) = (a[(int)at.X, (int)at.Y], b[(int)at.X, (int)at.Y]);
            if (Math.Abs(one.R - other.R) + Math.Abs(one.G - other.G) + Math.Abs(one.B - other.B) < 12)
                alike++;
        }
        return (float)alike / (Samples * Samples);
    }

    string? FindWindow() =>
        screen.Do("search", "--onlyvisible", "--pid", $"{Process.Id}") is { Length: > 0 } found ? found.Split('\n')[0] : null;
}
