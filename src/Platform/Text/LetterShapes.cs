using System.Collections.Concurrent;
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>
/// Makes the shapes of letters on other threads before they are drawn. Skia keeps each letter's shape for every size,
/// outline and turn once made, and making them is most of what new text costs the first time it is drawn.
/// </summary>
static class LetterShapes
{
    /// <summary>A line's beginning is moved by whole pixels to lie here, so that its letters take the same shapes.</summary>
    const int ScrapWidth = 1280, ScrapHeight = 160, Left = 16, Baseline = 120;

    /// <summary>Threads that draw at once, each into a scrap of its own.</summary>
    const int Drawers = 3;

    static readonly ConcurrentQueue<Action<SKCanvas>> Waiting = new();
    static readonly ConcurrentBag<SKSurface> Scraps = [];
    static int drawers;

    /// <param name="toPixels">As the text will be drawn.</param>
    public static void Prepare(TextBlock text, Rect area, TextStyle style, float size, Matrix3x2 toPixels, float alpha)
    {
        Waiting.Enqueue(canvas => Draw(canvas, text, area, style, size, toPixels, alpha));
        if (TryJoin())
            ThreadPool.UnsafeQueueUserWorkItem(_ => DrawWaiting(), (object?)null, preferLocal: false);
    }

    static bool TryJoin()
    {
        if (Interlocked.Increment(ref drawers) <= Drawers)
            return true;
        Interlocked.Decrement(ref drawers);
        return false;
    }

    static void DrawWaiting()
    {
        if (!Scraps.TryTake(out var scrap))
            scrap = SKSurface.Create(new SKImageInfo(ScrapWidth, ScrapHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        do
        {
            while (Waiting.TryDequeue(out var draw))
                draw(scrap.Canvas);
            Interlocked.Decrement(ref drawers);
        }
        while (!Waiting.IsEmpty && TryJoin());
        Scraps.Add(scrap);
    }

    static void Draw(SKCanvas canvas, TextBlock text, Rect area, TextStyle style, float size, Matrix3x2 toPixels, float alpha)
    {
        using var font = Fonts.Create();
        using var paint = new SKPaint { StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        font.Size = size;
        foreach (var (run, origin) in text.Place(area, style, size))
        {
            var onScreen = Vector2.Transform(origin, toPixels);
            var shift = new Vector2(MathF.Floor(onScreen.X) - Left, MathF.Floor(onScreen.Y) - Baseline);
            canvas.SetMatrix(new SKMatrix(
                toPixels.M11, toPixels.M21, toPixels.M31 - shift.X, toPixels.M12, toPixels.M22, toPixels.M32 - shift.Y, 0, 0, 1));
            if (style.Outline is { } outline)
            {
                (paint.IsStroke, paint.StrokeWidth, paint.Color) = (true, TextStyle.OutlineWidth(size) * 2, outline.ToSkia(alpha));
                canvas.DrawText(run.Text, origin.X, origin.Y, SKTextAlign.Left, font, paint);
            }
            (paint.IsStroke, paint.Color) = (false, (run.Color ?? style.Color).ToSkia(alpha));
            canvas.DrawText(run.Text, origin.X, origin.Y, SKTextAlign.Left, font, paint);
        }
    }
}
