using SDL;
using SixHeroes.Game;
using static SDL.SDL3;

namespace SixHeroes.Desktop;

/// <summary>The window: the stage is drawn straight into its surface, and its events go to the stage's input.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "六英传";
    const int IconSize = 128;
    const SDL_PixelFormat DrawingFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>The share of the desktop's height that the window opens with.</summary>
    const float ComfortableHeight = 0.9f;

    readonly SDL_Window* window;
    readonly Renderer renderer = new();
    readonly SdlInput input;

    public GameWindow()
    {
        if (!Fonts.HasChinese)
            throw new StartupException("No Chinese font found. Install Noto Sans CJK SC (Debian, Ubuntu: fonts-noto-cjk).");

        NativeHeap.ReturnLargeBlocks();

        // Drawing is done on the processor; a texture in between would only be one more copy.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("SDL_VIDEO_DRIVER") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        Check(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));

        var height = OpeningHeight();
        window = SDL_CreateWindow(
            Title, height * 9 / 16, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        Check(window is not null);
        SDL_SetWindowMinimumSize(window, 270, 480);
        input = new SdlInput(window);
    }

    public bool IsClosing { get; private set; }

    public bool CanBeSeen =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) == 0;

    /// <summary>The window's pixels; none, for a moment, while it is being resized.</summary>
    public PixelBuffer Surface
    {
        get
        {
            var surface = SDL_GetWindowSurface(window);
            if (surface is null)
                return default;
            Check(surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or DrawingFormat, "需要 24 位色的显示器");
            return new PixelBuffer(surface->pixels, surface->w, surface->h, surface->pitch);
        }
    }

    /// <returns>Whether anything had to be repainted.</returns>
    public bool Draw()
    {
        var surface = Surface;
        if (surface == default)
            return false;

        var changed = renderer.Draw(Engine.Stage, surface);
        if (changed.Count > 0)
            Present(changed);
        input.FollowStage();
        return changed.Count > 0;
    }

    /// <summary>Puts areas of the surface on the screen.</summary>
    public void Present(IReadOnlyList<Rect> areas)
    {
        SDL_Rect[] rects = [.. areas.Select(area => area.ToSdl())];
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, rects.Length);
    }

    /// <summary>Makes the next frame repaint the whole window.</summary>
    public void Forget() => renderer.Forget();

    public void ShowIcon(Sprite sprite)
    {
        using var bitmap = Bitmap.Of(sprite, IconSize, IconSize);
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, DrawingFormat, bitmap.Buffer.Address, bitmap.Buffer.Stride);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Handles the events that are waiting; with none, sleeps until one comes or the time is up.</summary>
    public void HandleEvents(TimeSpan wait)
    {
        SDL_Event next;
        var milliseconds = Math.Max(0, (int)Math.Ceiling(wait.TotalMilliseconds));
        for (var any = SDL_WaitEventTimeout(&next, milliseconds); any; any = SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_QUIT)
                Close();
            else if (next.Type is SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                Forget();
            else
                input.Handle(next);
        }
    }

    public void Close() => IsClosing = true;

    public void Dispose()
    {
        renderer.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static int OpeningHeight()
    {
        SDL_Rect desktop;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? desktop.h * ComfortableHeight
            : Stage.Height / 2;
        return (int)Math.Min(room, Stage.Height) / 16 * 16;
    }

    static void Check(bool succeeded, string? reason = null)
    {
        if (!succeeded)
            throw new StartupException($"无法打开游戏窗口: {reason ?? SDL_GetError()}");
    }
}
