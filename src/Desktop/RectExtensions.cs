/*
 * Casts rectangles to SDL's whole numbers, so 10.7 becomes 10.
 */
using SDL;

namespace SixHeroes.Desktop;

static class RectExtensions
{
    public static SDL_Rect ToSdl(this Rect area) =>
        new() { x = (int)area.X, y = (int)area.Y, w = (int)area.Width, h = (int)area.Height };
}
