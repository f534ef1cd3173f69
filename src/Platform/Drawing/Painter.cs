using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>Draws in the coordinates of one node at a time.</summary>
sealed class Painter(RasterCache rasters) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round };
    readonly SKFont font = Fonts.Create();
    SKCanvas canvas = null!;
    float pixelsPerUnit;
    Matrix3x2 transform;
    float alpha;

    /// <summary>Whether a picture that is not made yet is waited for, or only begun.</summary>
    bool waits;

    /// <summary>
    /// Set at the first picture that is not made yet. Whatever the pass paints after it is painted again, so until then the
    /// pass only asks for the pictures that it needs, and other threads make them all at once.
    /// </summary>
    bool isSeeking;

    /// <summary>Neither turned nor scaled beyond the window's own scale, so that pixels can be copied one for one.</summary>
    bool IsUpright => transform.M11 == pixelsPerUnit && transform.M22 == pixelsPerUnit && transform.M12 == 0;

    public void Begin(SKCanvas target, float scale) => (canvas, pixelsPerUnit) = (target, scale);

    /// <summary>Begins to paint every damaged area.</summary>
    /// <param name="isLast">It then waits for each new picture where it is needed, while the others are still being made.</param>
    public void BeginPass(bool isLast) => (waits, isSeeking) = (isLast, false);

    public void Paint(Node node, Matrix3x2 toPixels, float opacity, Rect clip)
    {
        (transform, alpha) = (toPixels, Math.Min(1, opacity));
        canvas.Save();
        canvas.ClipRect(ToSkia(clip));
        node.Draw(this);
        canvas.Restore();
    }

    /// <summary>Keeps the rest of this node's drawing within an area.</summary>
    public void Clip(Rect area)
    {
        UseNodeCoordinates();
        canvas.ClipRect(ToSkia(area));
    }

    public void Draw(Skin skin, Rect area)
    {
        if (!skin.IsFlat)
        {
            Draw(skin, area, Color.White, skin.IsOpaque);
            return;
        }
        if (isSeeking)
            return;
        UseNodeCoordinates();
        (paint.Color, paint.IsStroke, paint.IsAntialias) = (skin.Top.ToSkia(alpha), false, false);
        canvas.DrawRect(ToSkia(area), paint);
    }

    public void Draw(IPicture picture, Rect area, Color tint, bool opaque)
    {
        // An opaque picture hides what is behind it, so it must meet its neighbours exactly.
        var onScreen = area.Transform(transform);
        var size = opaque && IsUpright ? onScreen.Round().Size : Vector2.Round(area.Size * pixelsPerUnit);
        if (size.X < 1 || size.Y < 1)
            return;

        if (rasters.Find(picture, area.Size, new SKSizeI((int)size.X, (int)size.Y), tint, opaque, waits) is not var (image, ink))
        {
            isSeeking = true;
            return;
        }
        if (isSeeking)
            return;

        (paint.Color, paint.IsStroke, paint.IsAntialias) = (Color.White.ToSkia(alpha), false, false);
        if (IsUpright)
        {
            canvas.ResetMatrix();
            var corner = Vector2.Round(onScreen.Position);
            canvas.DrawImage(image, corner.X + ink.Left, corner.Y + ink.Top, SKSamplingOptions.Default, paint);
            return;
        }
        UseNodeCoordinates();
        canvas.Translate(area.X, area.Y);
        canvas.Scale(area.Width / size.X, area.Height / size.Y);
        canvas.DrawImage(image, ink.Left, ink.Top, Smooth, paint);
    }

    public void Draw(TextBlock text, Rect area, TextStyle style, float size)
    {
        if (isSeeking)
        {
            LetterShapes.Prepare(text, area, style, size, transform, alpha);
            return;
        }
        UseNodeCoordinates();
        font.Size = size;
        paint.IsAntialias = true;
        if (style.Outline is { } outline)
        {
            (paint.IsStroke, paint.StrokeWidth) = (true, TextStyle.OutlineWidth(size) * 2);
            DrawRuns(_ => outline);
        }
        paint.IsStroke = false;
        DrawRuns(run => run.Color ?? style.Color);

        void DrawRuns(Func<TextRun, Color> colorOf)
        {
            foreach (var (run, origin) in text.Place(area, style, size))
            {
                paint.Color = colorOf(run).ToSkia(alpha);
                canvas.DrawText(run.Text, origin.X, origin.Y, SKTextAlign.Left, font, paint);
            }
        }
    }

    public void Dispose()
    {
        paint.Dispose();
        font.Dispose();
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    void UseNodeCoordinates() => canvas.SetMatrix(
        new SKMatrix(transform.M11, transform.M21, transform.M31, transform.M12, transform.M22, transform.M32, 0, 0, 1));
}
