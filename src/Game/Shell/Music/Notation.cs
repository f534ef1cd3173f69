namespace SixHeroes.Game;

/// <summary>
/// Reads numbered notation (简谱), one sign to an eighth note. 1 to 7 are the degrees of the major scale, raised an octave by
/// ' and lowered by a comma; - holds the note before it, 0 is a rest and | is a bar line.
/// </summary>
static class Notation
{
    static ReadOnlySpan<int> MajorScale => [0, 2, 4, 5, 7, 9, 11];

    public static IEnumerable<string> Signs(string line) =>
        line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static List<Note> Read(string line)
    {
        var notes = new List<Note>();
        foreach (var (eighth, sign) in Signs(line).Index())
        {
            if (sign == "-")
                notes[^1] = notes[^1] with { Length = notes[^1].Length + 1 };
            else if (sign != "0")
                notes.Add(new Note(eighth, Length: 1, Pitch(sign)));
        }
        return notes;
    }

    static int Pitch(string sign) => MajorScale[sign[0] - '1'] + 12 * (sign.Count('\'') - sign.Count(','));
}
