/*
 * Paints a box in layers, back to front: lip, face, shine, border. One SKPaint serves them all, so
 * each step sets its own shader and colour before it draws. Skins compare by value, so equal ones
 * can share a raster in RasterCache.
 */
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>The look of a rounded box, shaded from top to bottom.</summary>
public sealed record Skin(Color Top, Color Bottom, float Radius = 0) : IPicture
{
    public Skin(Color fill, float radius = 0) : this(fill, fill, radius)
    {
    }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>The depth of a darker lip along the bottom, which makes the box stand out.</summary>
    public float Lip { get; init; }

    /// <summary>A shine over the upper part.</summary>
    public bool Glossy { get; init; }

    public bool IsOpaque => Radius == 0 && Top.A == 255 && Bottom.A == 255;

    /// <summary>One colour with square corners: quicker to fill than to copy.</summary>
    internal bool IsFlat => Radius == 0 && Top == Bottom && BorderWidth == 0 && Lip == 0 && !Glossy;

    public Skin Bordered(Color color, float width = Theme.Trim) => this with { Border = color, BorderWidth = width };

    void IPicture.Paint(SKCanvas canvas, Vector2 size)
    {
        var box = SKRect.Create(size.X, size.Y);
        // At most half the shorter side: a 200 by 40 box with Radius 50 gets 20 and becomes a
        // pill.
        var radius = Math.Min(Radius, Math.Min(size.X, size.Y) / 2);
        // A stroke is centred on its path, so the path runs half a width inside the box. A width
        // of 4 insets it by 2, and a radius of 20 becomes 18.
        var inset = BorderWidth / 2;
        var inner = SKRect.Inflate(box, -inset, -inset);
        var innerRadius = Math.Max(0, radius - inset);
        using var paint = new SKPaint { IsAntialias = radius > 0 };

        // Fills the whole inner box; the face then covers all but the bottom strip.
        if (Lip > 0)
            Fill(inner, innerRadius, Bottom.Darker(0.35f), Bottom.Darker(0.35f));
        var face = inner with { Bottom = inner.Bottom - Lip };
        Fill(face, innerRadius, Top, Bottom);
        if (Glossy)
        {
            var edge = inset + Math.Min(5, size.Y / 10);
            var shine = new SKRect(face.Left + edge, face.Top + edge, face.Right - edge, face.Top + face.Height * 0.45f);
            // On a pill the shine's corners would stick out.
            using var outline = new SKRoundRect(face, innerRadius);
            using var saved = new SKAutoCanvasRestore(canvas);
            canvas.ClipRoundRect(outline, antialias: true);
            Fill(shine, Math.Min(innerRadius, shine.Height / 2), Color.White with { A = 84 }, Color.White with { A = 40 });
        }
        // Comes last to cover the edges of the fills. A shader left from the face would override
        // the border's colour.
        if (BorderWidth > 0)
        {
            (paint.Shader, paint.Color, paint.IsStroke, paint.StrokeWidth) = (null, Border.ToSkia(), true, BorderWidth);
            canvas.DrawRoundRect(inner, innerRadius, innerRadius, paint);
        }

        void Fill(SKRect area, float corner, Color top, Color bottom)
        {
            SKColor[] shades = [top.ToSkia(), bottom.ToSkia()];
            // The paint's alpha scales a gradient, so opaque white leaves its shades unchanged.
            using var shader = top == bottom
                ? null
                : SKShader.CreateLinearGradient(new(0, area.Top), new(0, area.Bottom), shades, SKShaderTileMode.Clamp);
            (paint.Shader, paint.Color) = (shader, shader is null ? top.ToSkia() : SKColors.White);
            canvas.DrawRoundRect(area, corner, corner, paint);
        }
    }
}
