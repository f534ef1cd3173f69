/*
 * Turns tagged text into single characters, each with its colour or null for the style's own.
 * Parse walks from tag to tag, and its local Take adds the plain text between them in the colour
 * on top of a stack, so tags may nest. Strip keeps only the characters.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace SixHeroes.Platform;

/// <summary>Colour tags: &lt;color=yellow&gt;…&lt;/color&gt;, with a name or #RRGGBB. Anything else is plain text.</summary>
public static partial class Markup
{
    /// <summary>
    /// Escape puts it behind each "&lt;", which keeps the tag pattern from matching; Parse then
    /// drops it.
    /// </summary>
    const char ZeroWidthSpace = '\u200b';

    static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["red"] = Color.Hex(0xff6b5e),
        ["yellow"] = Color.Hex(0xffe23d),
        ["green"] = Color.Hex(0x6fe06a),
        ["white"] = Color.White,
    };

    /// <summary>Makes somebody else's words safe to put into a label: they are shown as they are.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + ZeroWidthSpace);

    /// <summary>The text as it is read on the screen.</summary>
    public static string Strip(string text) => string.Concat(Parse(text).Select(letter => letter.Rune));

    /// <summary>
    /// "a&lt;color=red&gt;b&lt;/color&gt;c" gives a and c with null, b with red.
    /// </summary>
    internal static List<(Rune Rune, Color? Color)> Parse(string text)
    {
        var letters = new List<(Rune, Color?)>(text.Length);
        var colors = new Stack<Color?>();
        var read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            Take(tag.Index);
            read += tag.Length;
            // An unknown name pushes null, so that its closing tag does not end an outer colour. A
            // closing tag without an opening one just disappears.
            if (tag.Groups[1].Success)
                colors.Push(ColorNamed(tag.Groups[1].Value));
            else
                colors.TryPop(out _);
        }
        Take(text.Length);
        return letters;

        void Take(int end)
        {
            colors.TryPeek(out var color);
            foreach (var rune in text.AsSpan(read, end - read).EnumerateRunes())
            {
                // Of the control characters only the line feed stays, so "\r\n" becomes one break.
                if (rune.Value == '\n' || !(Rune.IsControl(rune) || rune.Value == ZeroWidthSpace))
                    letters.Add((rune, color));
            }
            read = end;
        }
    }

    /// <summary>
    /// The tag pattern ensures a name that is not empty, and six hex digits after "#".
    /// </summary>
    static Color? ColorNamed(string name) =>
        name[0] == '#' ? Color.Hex(int.Parse(name[1..], NumberStyles.HexNumber, CultureInfo.InvariantCulture))
        : NamedColors.TryGetValue(name, out var color) ? color
        : null;

    [GeneratedRegex("<color=(#[0-9a-fA-F]{6}|[a-z]+)>|</color>")]
    private static partial Regex Tag();
}
