using System.Text;

namespace SixHeroes.Platform;

/// <summary>
/// Where lines of text may end. Chinese breaks between any two characters, but not where punctuation would begin or end a
/// line, inside a word of Latin letters or digits, between a number and its unit, or inside a word that the text colours.
/// A line ends at a pause rather than inside a phrase where that leaves it full enough.
/// </summary>
sealed class LineBreaker
{
    const string NeverBeginsLine = "，。、；：！？）》」』”’,.;:!?)%";
    const string NeverEndsLine = "（《「『“‘(";

    /// <summary>Symbols that join the letters or digits on both sides into one word, as in 1.5, 2-12, 3/3 and Lv.10.</summary>
    const string Joiners = ".:/-+×";

    /// <summary>How full, of its width, a line must be to end at its last pause rather than at its last letter.</summary>
    const float FullEnoughToPause = 0.6f;

    /// <summary>A coloured run of more letters is a phrase, which breaks as plain text does.</summary>
    const int LongestColouredWord = 8;

    readonly List<(Rune Rune, Color? Color)> letters;

    /// <summary>True at a letter that goes on a coloured word begun before it.</summary>
    readonly bool[] continuesColouredWord;

    public LineBreaker(List<(Rune Rune, Color? Color)> letters)
    {
        this.letters = letters;
        continuesColouredWord = new bool[letters.Count];
        for (var start = 0; start < letters.Count;)
        {
            var end = start;
            while (end < letters.Count && letters[end].Color is { } color && color == letters[start].Color
                   && Rune.IsLetterOrDigit(letters[end].Rune))
                end++;
            if (end - start <= LongestColouredWord)
                continuesColouredWord.AsSpan((start + 1)..Math.Max(start + 1, end)).Fill(true);
            start = Math.Max(end, start + 1);
        }
    }

    /// <summary>The index of the letter that begins the next line, or of the blank or line feed before it.</summary>
    /// <param name="widest">In font sizes.</param>
    public int EndOfLine(int start, float widest)
    {
        var width = 0f;
        var (lastBreak, lastPause, widthAtPause) = (start, start, 0f);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Rune.Value == '\n')
                return i;
            if (i > start && CanBreakBefore(i))
            {
                lastBreak = i;
                if (IsPause(i))
                    (lastPause, widthAtPause) = (i, width);
            }
            width += Fonts.Advance(letters[i].Rune);
            if (width <= widest + 0.001f || i == start)
                continue;

            if (lastPause > start && widthAtPause >= FullEnoughToPause * widest)
                return lastPause;
            return lastBreak > start ? lastBreak : i;
        }
        return letters.Count;
    }

    static bool IsIn(string set, Rune rune) => rune.IsBmp && set.Contains((char)rune.Value);

    static bool IsWordLetter(Rune rune) => rune.IsAscii && Rune.IsLetterOrDigit(rune);

    static bool IsDigit(Rune rune) => rune.IsAscii && Rune.IsDigit(rune);

    Rune RuneAt(int index) => index >= 0 && index < letters.Count ? letters[index].Rune : new Rune(' ');

    bool CanBreakBefore(int index)
    {
        var (before, after) = (RuneAt(index - 1), RuneAt(index));
        // A blank before a comma belongs to the comma, and one between a number and its unit to both.
        var opening = after.Value == ' ' ? RuneAt(index + 1) : after;
        var closing = before.Value == ' ' ? RuneAt(index - 2) : before;
        return !IsIn(NeverBeginsLine, opening)
            && !IsIn(NeverEndsLine, before)
            && !(IsWordLetter(before) && IsWordLetter(after))
            && !IsJoined(index)
            && !(IsDigit(closing) && Rune.IsLetter(opening))
            && !continuesColouredWord[index];
    }

    /// <summary>Whether a joiner lies at the break, between two letters or digits.</summary>
    bool IsJoined(int index)
    {
        var (before, after) = (RuneAt(index - 1), RuneAt(index));
        return (IsIn(Joiners, after) && IsWordLetter(before) && IsWordLetter(RuneAt(index + 1)))
            || (IsIn(Joiners, before) && IsWordLetter(after) && IsWordLetter(RuneAt(index - 2)));
    }

    /// <summary>After punctuation or at a blank, where a reader pauses anyway.</summary>
    bool IsPause(int index) => RuneAt(index).Value == ' ' || IsIn(NeverBeginsLine, RuneAt(index - 1));
}
