/*
 * Paints each layered sprite as the game does and its SVG file in one go through Svg.Skia, both at
 * 120 by 120 pixels, and lets their bytes differ by no more than 1.
 */
using SkiaSharp;
using Svg.Skia;

namespace SixHeroes.Tests;

public sealed class SpriteTests
{
    /// <summary>A figure shown whole, as on a map's button, is painted from its layers: it must look as its file does.</summary>
    [Fact]
    public void A_picture_made_of_layers_looks_as_its_file_does_whole()
    {
        const int Side = 120;
        var layered = Resources.Sprites.Where(sprite => sprite.Layers.Count > 0).ToList();
        // Without a layered sprite the loop would check nothing and the test would pass.
        Assert.NotEmpty(layered);
        foreach (var sprite in layered)
        {
            using var painted = Bitmap.Of(sprite, Side, Side);
            var file = Path.Combine(AppContext.BaseDirectory, "assets", "art", sprite.Path + ".svg");
            using var whole = new SKSvg().FromSvg(SvgOpacity.MoveToPaints(File.ReadAllText(file)))!;
            // The pixel format has to match that of the painted bitmap, because the bytes are
            // compared position by position.
            using var read = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
            using (var canvas = new SKCanvas(read))
            {
                canvas.Clear(SKColors.Transparent);
                // The axes are scaled separately, since a picture that is not square is stretched
                // to fill the square.
                canvas.Scale(Side / whole.CullRect.Width, Side / whole.CullRect.Height);
                canvas.DrawPicture(whole);
            }

            Assert.Equal(new Vector2(whole.CullRect.Width, whole.CullRect.Height), sprite.Size);
            var worst = painted.Bytes.ToArray().Zip(read.GetPixelSpan().ToArray(), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 1, $"A pixel of {sprite.Path} is off by {worst}.");
        }
    }
}
