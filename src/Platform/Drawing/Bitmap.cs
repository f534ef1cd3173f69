/*
 * Wraps a block of Skia pixels that can be painted from a sprite, read by pixel or as raw memory,
 * and saved as PNG.
 */
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>Pixels in memory: a frame drawn without a window, or a picture for the window system.</summary>
public sealed class Bitmap(int width, int height) : IDisposable
{
    readonly SKBitmap pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);

    /// <summary>
    /// Points straight into the bitmap's memory, so it must not be used after Dispose.
    /// </summary>
    public PixelBuffer Buffer => new(pixels.GetPixels(), width, height, pixels.RowBytes);

    public Span<byte> Bytes => pixels.GetPixelSpan();

    public Color this[int x, int y]
    {
        get
        {
            // Skia undoes the premultiplication here, while Bytes shows the stored, premultiplied
            // values.
            var color = pixels.GetPixel(x, y);
            return new Color(color.Red, color.Green, color.Blue, color.Alpha);
        }
    }

    public static Bitmap Of(Sprite sprite, int width, int height)
    {
        var bitmap = new Bitmap(width, height);
        using var canvas = new SKCanvas(bitmap.pixels);
        canvas.Clear(SKColors.Transparent);
        ((IPicture)sprite).Paint(canvas, new Vector2(width, height));
        // The caller owns the result and must dispose it.
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var file = File.Create(path);
        pixels.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose() => pixels.Dispose();
}
