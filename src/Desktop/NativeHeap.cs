using System.Runtime.InteropServices;

namespace SixHeroes.Desktop;

static class NativeHeap
{
    /// <summary>M_MMAP_THRESHOLD: blocks from this size up are mapped one by one.</summary>
    const int MapThreshold = -3;

    /// <summary>
    /// Has freed pictures go back to the system. Linux's allocator would keep them for the thread that painted them, and
    /// the game would come to hold several times the pixels that it uses.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux())
            SetOption(MapThreshold, 64 << 10);
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern void SetOption(int option, int value);
}
