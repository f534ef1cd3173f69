using System.Text;

namespace SixHeroes.Platform;

/// <summary>Text broken into lines. All lengths are in font sizes, so one block serves at any size.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.36f;

    /// <summary>How far below the middle of a Chinese character its baseline is.</summary>
    const float BaselineDrop = 0.37f;

    readonly List<(Rune Rune, Color? Color)> letters;

    public TextBlock(string markup, float widest)
    {
        letters = Markup.Parse(markup);
        while (letters is [.., { Rune.Value: '\n' }])
            letters.RemoveAt(letters.Count - 1);
        var breaker = new LineBreaker(letters);

        var start = 0;
        do
        {
            var end = breaker.EndOfLine(start, widest);
            AddLine(start, end);
            start = end < letters.Count && letters[end].Rune.Value is '\n' or ' ' ? end + 1 : end;
        }
        while (start < letters.Count);
        Width = LineWidths.Max();
    }

    public List<TextRun> Runs { get; } = [];

    public List<float> LineWidths { get; } = [];

    public float Width { get; }

    public float Height => LineWidths.Count * LineHeight;

    /// <summary>The letters of each line, as they are read.</summary>
    public IEnumerable<string> Lines => Enumerable.Range(0, LineWidths.Count)
        .Select(line => string.Concat(Runs.Where(run => run.Line == line).Select(run => run.Text)));

    public static float Baseline(int line) => (line + 0.5f) * LineHeight + BaselineDrop;

    /// <summary>Where each run begins on its baseline, for the block centred in an area and aligned as the style says.</summary>
    public IEnumerable<(TextRun Run, Vector2 Origin)> Place(Rect area, TextStyle style, float size)
    {
        var top = area.Y + (area.Height - Height * size) / 2;
        foreach (var run in Runs)
        {
            var left = area.X + style.Align.Lead(area.Width - LineWidths[run.Line] * size);
            yield return (run, new Vector2(left + run.X * size, top + Baseline(run.Line) * size));
        }
    }

    void AddLine(int start, int end)
    {
        var x = 0f;
        while (start < end)
        {
            var (color, runX, text) = (letters[start].Color, x, new StringBuilder());
            for (; start < end && letters[start].Color == color; start++)
            {
                text.Append(letters[start].Rune);
                x += Fonts.Advance(letters[start].Rune);
            }
            Runs.Add(new TextRun(text.ToString(), color, LineWidths.Count, runX));
        }
        LineWidths.Add(x);
    }
}
