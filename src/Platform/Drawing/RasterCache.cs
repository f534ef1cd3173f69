using System.Runtime.InteropServices;
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>Pictures as pixels at the size they are shown. When it is trimmed, those unused longest go first.</summary>
sealed class RasterCache : IDisposable
{
    /// <summary>A large picture is painted in bands, on several cores. Fewer pixels are not worth a thread.</summary>
    const int SmallestBand = 60_000;

    readonly Dictionary<Key, Raster> rasters = [];
    readonly Dictionary<Key, Task<Raster>> newcomers = [];
    long bytes;
    long clock;

    /// <summary>Pictures that other threads are painting.</summary>
    public bool HasNewcomers => newcomers.Count > 0;

    /// <param name="size">The picture's size in canvas units.</param>
    /// <param name="pixels">Its size on the screen.</param>
    /// <param name="opaque">Whether it is known to cover every pixel, which makes it quicker to copy.</param>
    /// <param name="waits">Whether to wait for a new picture, rather than only have other threads begin to paint it.</param>
    /// <returns>Null for a new picture that is not waited for.</returns>
    public Raster? Find(IPicture picture, Vector2 size, SKSizeI pixels, Color tint, bool opaque, bool waits)
    {
        var key = new Key(picture, pixels, tint, opaque);
        if (!rasters.TryGetValue(key, out var raster))
        {
            if (!newcomers.TryGetValue(key, out var painting))
                newcomers[key] = painting = Begin(key, size);
            if (!waits)
                return null;
            raster = Welcome(key, painting);
        }
        raster.LastUse = ++clock;
        return raster;
    }

    /// <summary>Waits for every picture that is still being painted.</summary>
    public void AwaitNewcomers()
    {
        foreach (var (key, painting) in newcomers.ToList())
            Welcome(key, painting);
    }

    public void Trim(long budget) => Trim(budget, long.MaxValue);

    /// <summary>
    /// Makes room for the pictures being painted before they arrive, so that a frame full of new pictures does not hold
    /// the old ones as well. What this frame has drawn already is kept.
    /// </summary>
    /// <param name="frameBegan">The uses up to which a picture belongs to earlier frames; see <see cref="Uses"/>.</param>
    public void MakeRoom(long budget, long frameBegan) =>
        Trim(budget - newcomers.Keys.Sum(key => 4L * key.Pixels.Width * key.Pixels.Height), frameBegan);

    /// <summary>Counts every use of a picture.</summary>
    public long Uses => clock;

    public void Dispose() => Trim(0);

    void Trim(long budget, long usedBefore)
    {
        if (bytes <= budget)
            return;
        var unused = rasters.Where(entry => entry.Value.LastUse <= usedBefore).OrderBy(entry => entry.Value.LastUse);
        foreach (var (key, _) in unused.TakeWhile(_ => bytes > budget))
            Evict(key);
    }

    static Task<Raster> Begin(Key key, Vector2 size) => new Painting(key, size).Task;

    static void PaintRows(SKBitmap bitmap, int top, int bottom, Key key, Vector2 size)
    {
        using var pixels = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        var canvas = pixels.Canvas;
        canvas.ClipRect(new SKRect(0, top, bitmap.Width, bottom));
        canvas.Clear(key.Opaque ? SKColors.Black : SKColors.Transparent);
        if (key.Tint != Color.White)
        {
            using var tint = SKColorFilter.CreateBlendMode(key.Tint.ToSkia(), SKBlendMode.Modulate);
            using var tinting = new SKPaint { ColorFilter = tint };
            canvas.SaveLayer(tinting);
        }
        canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
        key.Picture.Paint(canvas, size);
        canvas.RestoreToCount(1);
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

    Raster Welcome(Key key, Task<Raster> painting)
    {
        var raster = painting.GetAwaiter().GetResult();
        newcomers.Remove(key);
        rasters[key] = raster;
        bytes += raster.Bytes;
        return raster;
    }

    void Evict(Key key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Image.Dispose();
    }

    readonly record struct Key(IPicture Picture, SKSizeI Pixels, Color Tint, bool Opaque);

    /// <summary>
    /// One picture in the making. Its bands join the queue one by one, behind those of the pictures asked for before it, so
    /// that the first to be drawn, often a whole scene behind everything else, has every core first.
    /// </summary>
    sealed class Painting
    {
        readonly TaskCompletionSource<Raster> done = new();
        readonly Key key;
        readonly Vector2 size;
        readonly int bands;
        int bandsLeft;
        Exception? failure;

        /// <summary>Made by the first band to begin: a frame may ask for many pictures, but only so many are painted at once.</summary>
        readonly Lazy<SKBitmap> bitmap;

        public Painting(Key key, Vector2 size)
        {
            (this.key, this.size) = (key, size);
            var (width, height) = (key.Pixels.Width, key.Pixels.Height);
            bitmap = new(() => new SKBitmap(width, height, SKColorType.Bgra8888, key.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul));
            bands = bandsLeft = Math.Clamp(width * height / SmallestBand, 1, Math.Min(height, Environment.ProcessorCount));
            for (var band = 0; band < bands; band++)
                ThreadPool.UnsafeQueueUserWorkItem(Paint, band, preferLocal: false);
        }

        public Task<Raster> Task => done.Task;

        void Paint(int band)
        {
            try
            {
                var height = key.Pixels.Height;
                PaintRows(bitmap.Value, height * band / bands, height * (band + 1) / bands, key, size);
            }
            catch (Exception exception)
            {
                failure = exception;
            }
            if (Interlocked.Decrement(ref bandsLeft) == 0)
                Finish();
        }

        void Finish()
        {
            using (bitmap.Value)
            {
                if (failure is null)
                    done.SetResult(ToRaster());
                else
                    done.SetException(failure);
            }
        }

        Raster ToRaster()
        {
            // The image of an immutable bitmap shares its pixels.
            var bitmap = this.bitmap.Value;
            bitmap.SetImmutable();
            var ink = key.Opaque ? bitmap.Info.Rect : InkOf(bitmap);
            var image = ink == bitmap.Info.Rect
                ? SKImage.FromBitmap(bitmap)
                : SKImage.FromPixelCopy(bitmap.Info.WithSize(ink.Size), bitmap.GetAddress(ink.Left, ink.Top), bitmap.RowBytes);
            return new Raster(image, ink);
        }
    }

    /// <param name="Ink">Where the image lies within the whole picture.</param>
    public sealed record Raster(SKImage Image, SKRectI Ink)
    {
        public long Bytes => 4L * Ink.Width * Ink.Height;

        public long LastUse { get; set; }
    }
}
