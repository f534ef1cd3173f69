namespace SixHeroes.Tests;

/// <summary>A test of the real executable. It needs Xvfb and xdotool, which only Linux has.</summary>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The virtual screen needs Linux.";
}
