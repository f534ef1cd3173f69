using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>As much of a sprite as fills a frame of another shape. What would stick out is never painted.</summary>
/// <param name="Focus">What is kept of a sprite that is too tall: from 0, its top, to 1, its bottom.</param>
sealed record Cutout(Sprite Sprite, float Focus) : IPicture
{
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        var scales = size / Sprite.Size;
        var whole = Sprite.Size * Math.Max(scales.X, scales.Y);
        canvas.Translate((size.X - whole.X) / 2, (size.Y - whole.Y) * Focus);
        ((IPicture)Sprite).Paint(canvas, whole);
    }
}
