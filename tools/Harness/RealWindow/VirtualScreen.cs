using System.Buffers.Binary;
using System.Diagnostics;

namespace SixHeroes.Harness;

/// <summary>An X server with no monitor, whose pointer and keyboard can be worked and whose pixels can be read.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("sixheroes-screen-");
    readonly Process server;

    /// <param name="windowHeight">The height that the game's window is to open with on it.</param>
    public VirtualScreen(int windowHeight = 960)
    {
        var height = (int)Math.Ceiling(windowHeight / 0.9) + 1;
        var arguments = $"-displayfd 1 -screen 0 {height}x{height}x24 -fbdir \"{scratch.FullName}\" -nolisten tcp -noreset";
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string Display { get; }

    /// <returns>What xdotool printed.</returns>
    public string Do(params string[] command)
    {
        var start = new ProcessStartInfo("xdotool", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" },
        };
        using var xdotool = Process.Start(start)!;
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    public Bitmap Capture(Rect area)
    {
        // The server keeps its screen in this file, as an X window dump: a big-endian header, a palette, then the pixels.
        var dump = File.ReadAllBytes(Path.Combine(scratch.FullName, "Xvfb_screen0"));
        var (pixelsAt, stride) = (Header(0) + 12 * Header(19), Header(12));
        var bitmap = new Bitmap((int)area.Width, (int)area.Height);
        var rowBytes = bitmap.Buffer.Stride;
        for (var y = 0; y < area.Height; y++)
            dump.AsSpan(pixelsAt + ((int)area.Y + y) * stride + 4 * (int)area.X, rowBytes).CopyTo(bitmap.Bytes[(y * rowBytes)..]);
        for (var alpha = 3; alpha < bitmap.Bytes.Length; alpha += 4)
            bitmap.Bytes[alpha] = byte.MaxValue;
        return bitmap;

        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * field));
    }

    public void Dispose()
    {
        // Asked, not killed: a killed X server leaves its socket behind.
        using (var kill = Process.Start("sh", ["-c", $"kill {server.Id}"]))
            kill.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        scratch.Delete(recursive: true);
    }
}
