/*
 * Gives the game its machine services: an identifier, the clipboard, links, a screen that stays
 * awake and quitting, mostly through SDL.
 */
using System.Security.Cryptography;
using System.Text;
using static SDL.SDL3;

namespace SixHeroes.Desktop;

sealed class SdlDevice(GameWindow window) : IDevice
{
    const string MachineIdFile = "/etc/machine-id";

    /// <summary>A digest, so that neither the machine's name nor its own identifier leaves it.</summary>
    public string Identifier
    {
        get
        {
            var machine = File.Exists(MachineIdFile) ? File.ReadAllText(MachineIdFile) : "";
            var facts = $"SixHeroes/{machine}/{Environment.MachineName}/{Environment.UserName}";
            // Half of the 32-byte hash is kept, giving 32 hex digits, the same on each call until
            // one of the facts changes.
            return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(facts)).AsSpan(0, 16));
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            throw new InvalidOperationException(SDL_GetError());
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    /// <summary>
    /// Only marks the window as closing; GameLoop then ends and Program cleans up.
    /// </summary>
    public void Quit() => window.Close();
}
