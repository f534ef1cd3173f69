/*
 * Looks for one bold typeface when the class is first used, and builds fonts from it for both
 * measuring and drawing. Each character is measured once, and its width kept as a multiple of the
 * font size, so it serves at any size.
 */
using System.Text;
using SkiaSharp;

namespace SixHeroes.Platform;

/// <summary>The one face that all text is set in: the system's best for Chinese.</summary>
public static class Fonts
{
    const char Proof = '战';
    const float MeasuringSize = 256;

    static readonly string[] Preferred = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    static readonly SKTypeface? Face = FindFace();
    /// <summary>
    /// Must stay below Face, which Create reads: static fields are initialised in the order they
    /// are written.
    /// </summary>
    static readonly SKFont Measurer = Create();
    static readonly Dictionary<Rune, float> Advances = [];

    public static bool HasChinese => Face is not null;

    internal static SKFont Create() => new(Face ?? SKTypeface.Default, MeasuringSize)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>The width of a character, in font sizes.</summary>
    internal static float Advance(Rune rune)
    {
        if (!Advances.TryGetValue(rune, out var advance))
            Advances[rune] = advance = Measurer.MeasureText(rune.ToString()) / MeasuringSize;
        return advance;
    }

    /// <summary>
    /// A family that is missing or lacks the proof character is passed over; after the last, the
    /// system picks any face that has it.
    /// </summary>
    static SKTypeface? FindFace() =>
        Preferred.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).FirstOrDefault(HasProof)
        ?? SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-CN"], Proof);

    static bool HasProof(SKTypeface? face)
    {
        if (face is null)
            return false;
        using var font = new SKFont(face);
        return font.ContainsGlyph(Proof);
    }
}
