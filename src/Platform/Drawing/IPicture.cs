using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>Vector art that is slow to paint, and so is painted once for each size and kept as pixels.</summary>
interface IPicture
{
    /// <summary>Fills the rectangle from the origin to <paramref name="size"/>, in canvas units.</summary>
    void Paint(SKCanvas canvas, Vector2 size);
}
