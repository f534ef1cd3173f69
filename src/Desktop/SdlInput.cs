/*
 * Translates SDL events into calls on the stage's input router and carries the router's state back
 * to the system. GameWindow.HandleEvents passes on the events it doesn't deal with itself, and
 * Handle turns mouse positions into canvas coordinates. After drawing, GameWindow.Draw calls
 * FollowStage, which compares the router with the remembered cursor and text field and calls SDL
 * only on a change.
 */
using SDL;
using static SDL.SDL3;

namespace SixHeroes.Desktop;

/// <summary>Hands the window's mouse and keyboard to the stage.</summary>
sealed unsafe class SdlInput(SDL_Window* window)
{
    /// <summary>
    /// Return and keypad Enter both mean Done; a key missing here is ignored by Handle's last case.
    /// </summary>
    static readonly Dictionary<SDL_Keycode, EditKey> Keys = new()
    {
        [SDL_Keycode.SDLK_LEFT] = EditKey.Left,
        [SDL_Keycode.SDLK_RIGHT] = EditKey.Right,
        [SDL_Keycode.SDLK_HOME] = EditKey.Home,
        [SDL_Keycode.SDLK_END] = EditKey.End,
        [SDL_Keycode.SDLK_BACKSPACE] = EditKey.Backspace,
        [SDL_Keycode.SDLK_DELETE] = EditKey.Delete,
        [SDL_Keycode.SDLK_RETURN] = EditKey.Done,
        [SDL_Keycode.SDLK_KP_ENTER] = EditKey.Done,
    };

    /// <summary>Keys pressed with Ctrl, or with Command on a Mac.</summary>
    static readonly Dictionary<SDL_Keycode, EditKey> Shortcuts = new()
    {
        [SDL_Keycode.SDLK_V] = EditKey.Paste,
        [SDL_Keycode.SDLK_A] = EditKey.SelectAll,
    };

    readonly SDL_Cursor* hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    /// <summary>
    /// The focus as FollowStage last saw it; null while no field has the keyboard.
    /// </summary>
    TextField? typingInto;
    bool showsHand;

    static InputRouter Input => Engine.Stage.Input;

    Viewport Viewport
    {
        get
        {
            int width, height;
            // Read afresh each time, so a resize needs no notice here. It is the window's size,
            // not its size in pixels, because mouse events use the same units.
            SDL_GetWindowSize(window, &width, &height);
            return Viewport.Fit(width, height);
        }
    }

    public void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(OnCanvas(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(OnCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Wheel(OnCanvas(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Input.Compose(happened.edit.GetText() ?? "");
                break;
            // Tested before the plain keys. V without Ctrl or Command fails here, matches no later
            // case and reaches the field as text input instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsShortcut(happened.key, out var shortcut):
                Input.Key(shortcut);
                break;
            // A held Escape counts once; its repeats fall through to Keys, which lacks it.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_ESCAPE && !happened.key.repeat:
                Input.Escape();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happened.key.key, out var key):
                Input.Key(key);
                break;
        }
    }

    /// <summary>
    /// Keeps the cursor's shape and the input method in step with what is under the pointer and what has the keyboard.
    /// </summary>
    public void FollowStage()
    {
        if (showsHand != Input.IsOverClickable)
        {
            showsHand = !showsHand;
            SDL_SetCursor(showsHand ? hand : SDL_GetDefaultCursor());
        }

        if (typingInto == Input.Focus)
            return;
        typingInto = Input.Focus;
        // Runs even when the focus goes straight from one field to another, so the old field's
        // input ends before the new area is set.
        SDL_StopTextInput(window);
        if (typingInto is null)
            return;
        // Bounds are in canvas units, whereas SDL wants window coordinates.
        var area = typingInto.Bounds.Transform(Viewport.ToPixels).ToSdl();
        SDL_SetTextInputArea(window, &area, 0);
        SDL_StartTextInput(window);
    }

    static bool IsShortcut(SDL_KeyboardEvent press, out EditKey key) =>
        Shortcuts.TryGetValue(press.key, out key) && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    Vector2 OnCanvas(float x, float y) => Viewport.ToCanvas(new Vector2(x, y));
}
