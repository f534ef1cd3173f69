using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>
/// Draws a stage into a buffer that keeps its pixels between frames. It lists what can be seen, compares the list with the
/// last frame's, and repaints only the rectangles around the differences.
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>The raster cache may hold this many windows' worth of pixels, or <see cref="SmallestCache"/> bytes.</summary>
    const int CachedWindows = 3;
    const long SmallestCache = 24 << 20;

    /// <summary>Text that swells passes through many sizes, and a Chinese face keeps large tables for each.</summary>
    const int CachedTextSizes = 96;

    readonly RasterCache rasters = new();
    readonly Painter painter;
    readonly HashSet<Item> unmatched = [];
    readonly Damage damage = new();
    List<Item> items = [];
    List<Item> lastItems = [];
    SKSurface? surface;
    PixelBuffer buffer;
    Stage? lastStage;
    long lastRevision;

    static Renderer()
    {
        // Only then does Skia use the processor's wider instructions, which paint gradients and turned pictures twice as fast.
        SKGraphics.Init();
        SKGraphics.SetFontCacheCountLimit(CachedTextSizes);
    }

    public Renderer() => painter = new Painter(rasters);

    /// <summary>Makes the next frame repaint everything, for when the buffer has lost its pixels.</summary>
    public void Forget() => lastStage = null;

    /// <returns>The areas that were repainted, until the next call.</returns>
    public IReadOnlyList<Rect> Draw(Stage stage, PixelBuffer target)
    {
        if (target != buffer)
            Attach(target);
        if (stage == lastStage && stage.Revision == lastRevision)
            return [];

        stage.EnsureLayout();
        var viewport = Viewport.Fit(target.Width, target.Height);
        (items, lastItems) = (lastItems, items);
        items.Clear();
        List(stage.Root, viewport.ToPixels, 1, 0, stage.Root.LocalArea.Transform(viewport.ToPixels).Round());

        damage.Clear();
        if (stage == lastStage)
            FindDifferences();
        else
            damage.Add(new Rect(0, 0, target.Width, target.Height));
        (lastStage, lastRevision) = (stage, stage.Revision);
        PaintDamage(viewport.Scale);
        return damage.Areas;
    }

    public void Dispose()
    {
        surface?.Dispose();
        painter.Dispose();
        rasters.Dispose();
    }

    void Attach(PixelBuffer target)
    {
        if ((target.Width, target.Height) != (buffer.Width, buffer.Height))
            rasters.Trim(0);
        surface?.Dispose();
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, target.Address, target.Stride);
        buffer = target;
        Forget();
    }

    void List(Node node, Matrix3x2 parentToPixels, float alpha, int order, Rect clip)
    {
        alpha *= node.Alpha;
        if (alpha <= 0)
            return;

        var toPixels = node.LocalTransform * parentToPixels;
        order += node.Order;
        var ink = node.InkArea;
        var area = ink.IsEmpty ? default : ink.Transform(toPixels).Inset(-1).RoundOut().Intersect(clip);
        if (!area.IsEmpty)
        {
            if (node.IsOpaque && alpha >= 1 && toPixels.M12 == 0)
                DropCovered(node.LocalArea.Transform(toPixels).Round().Intersect(clip));
            items.Add(new Item(node, node.PictureRevision, toPixels, alpha, order, area));
        }

        if (node.ClipsChildren)
            clip = clip.Intersect(node.LocalArea.Transform(toPixels).Round());
        foreach (var child in node.ChildrenInDrawOrder())
        {
            if (child.IsShown)
                List(child, toPixels, alpha, order, clip);
        }
    }

    // A picture's area reaches a pixel or two beyond its frame, and that rim must not keep it alive under an equal one.
    void DropCovered(Rect cover) =>
        items.RemoveAll(item => cover.Contains(item.Area) || (item.Node.IsOpaque && cover.Contains(item.Solid)));

    void FindDifferences()
    {
        unmatched.Clear();
        unmatched.UnionWith(lastItems);
        foreach (var item in items)
        {
            if (!unmatched.Remove(item))
                damage.Add(item.Area);
        }
        foreach (var item in unmatched)
            damage.Add(item.Area);
    }

    /// <summary>
    /// A first pass finds every picture that is new, so that other threads make them all at once while a second pass paints.
    /// </summary>
    void PaintDamage(float scale)
    {
        var budget = Math.Max(SmallestCache, (long)CachedWindows * buffer.Stride * buffer.Height);
        var frameBegan = rasters.Uses;
        painter.BeginPass(isLast: false);
        foreach (var area in damage.Areas)
            Paint(area, scale);
        if (rasters.HasNewcomers)
        {
            rasters.MakeRoom(budget, frameBegan);
            painter.BeginPass(isLast: true);
            foreach (var area in damage.Areas)
                Paint(area, scale);
            rasters.AwaitNewcomers();
        }
        rasters.Trim(budget);
    }

    void Paint(Rect area, float scale)
    {
        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(area.X, area.Y, area.Width, area.Height));
        canvas.Clear(Theme.Letterbox.ToSkia());
        painter.Begin(canvas, scale);
        foreach (var item in items)
        {
            if (item.Area.Overlaps(area))
                painter.Paint(item.Node, item.ToPixels, item.Alpha, item.Area);
        }
        canvas.Restore();
    }

    /// <summary>One node as it looks in one frame. Equal items draw equal pixels.</summary>
    /// <param name="Area">The pixels that it may touch.</param>
    readonly record struct Item(Node Node, int Revision, Matrix3x2 ToPixels, float Alpha, int Order, Rect Area)
    {
        public Rect Solid => Node.LocalArea.Transform(ToPixels).Round().Intersect(Area);

        public override int GetHashCode() => Node.GetHashCode();
    }
}
