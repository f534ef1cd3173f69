using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>Pictures as pixels at the size they are shown, within a budget; those unused longest go first.</summary>
sealed class RasterCache : IDisposable
{
    readonly Dictionary<Key, Raster> rasters = [];
    long bytes;
    long clock;

    public long Budget { get; set; }

    /// <param name="size">The picture's size in canvas units.</param>
    /// <param name="pixels">Its size on the screen.</param>
    /// <param name="opaque">Whether it is known to cover every pixel, which makes it quicker to copy.</param>
    public Raster Get(IPicture picture, Vector2 size, SKSizeI pixels, Color tint, bool opaque)
    {
        var key = new Key(picture, pixels, tint, opaque);
        if (!rasters.TryGetValue(key, out var raster))
        {
            raster = Rasterise(key, size);
            while (bytes + raster.Bytes > Budget && rasters.Count > 0)
                Evict(rasters.MinBy(entry => entry.Value.LastUse).Key);
            rasters[key] = raster;
            bytes += raster.Bytes;
        }
        raster.LastUse = ++clock;
        return raster;
    }

    public void Clear()
    {
        foreach (var key in rasters.Keys.ToArray())
            Evict(key);
    }

    public void Dispose() => Clear();

    static Raster Rasterise(Key key, Vector2 size)
    {
        var info = new SKImageInfo(key.Pixels.Width, key.Pixels.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(key.Opaque ? SKColors.Black : SKColors.Transparent);
            using var tint = SKColorFilter.CreateBlendMode(key.Tint.ToSkia(), SKBlendMode.Modulate);
            using var tinting = new SKPaint { ColorFilter = tint };
            if (key.Tint != Color.White)
                canvas.SaveLayer(tinting);
            canvas.Scale(info.Width / size.X, info.Height / size.Y);
            key.Picture.Paint(canvas, size);
            canvas.RestoreToCount(1);
        }

        var ink = key.Opaque ? info.Rect : InkOf(bitmap);
        var kept = info.WithSize(ink.Size).WithAlphaType(key.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        return new Raster(SKImage.FromPixelCopy(kept, bitmap.GetAddress(ink.Left, ink.Top), bitmap.RowBytes), ink);
    }

    /// <summary>The pixels that are not clear, and a clear line around them to keep a turned picture's edge smooth.</summary>
    static SKRectI InkOf(SKBitmap bitmap)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (left, top, right, bottom) = (bitmap.Width, bitmap.Height, 0, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            var row = pixels.Slice(y * bitmap.Width, bitmap.Width);
            var first = row.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            (top, bottom) = (Math.Min(top, y), y);
        }
        return left > right
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 2, bottom + 2), bitmap.Info.Rect);
    }

    void Evict(Key key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Image.Dispose();
    }

    readonly record struct Key(IPicture Picture, SKSizeI Pixels, Color Tint, bool Opaque);

    /// <param name="Ink">Where the image lies within the whole picture.</param>
    public sealed record Raster(SKImage Image, SKRectI Ink)
    {
        public long Bytes => 4L * Ink.Width * Ink.Height;

        public long LastUse { get; set; }
    }
}
