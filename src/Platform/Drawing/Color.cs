/*
 * Holds a colour as four bytes with straight alpha, mixes it with others, and converts it for
 * Skia.
 */
using SkiaSharp;

namespace SixHeroes.Platform;

public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color White = Hex(0xffffff);
    public static readonly Color Black = Hex(0x000000);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Hex(0xff8000) gives 255, 128, 0; bits above the lowest 24 are dropped.
    /// </summary>
    public static Color Hex(int rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>This colour moved a share of the way to another, its opacity kept.</summary>
    public Color Toward(Color other, float share) =>
        new((byte)float.Lerp(R, other.R, share), (byte)float.Lerp(G, other.G, share), (byte)float.Lerp(B, other.B, share), A);

    public Color Lighter(float share) => Toward(White, share);

    public Color Darker(float share) => Toward(Black, share);

    /// <summary>
    /// Adding 0.5 rounds to nearest: 255 at half opacity gives 128.
    /// </summary>
    internal SKColor ToSkia(float alpha = 1) => new(R, G, B, (byte)(A * alpha + 0.5f));
}
