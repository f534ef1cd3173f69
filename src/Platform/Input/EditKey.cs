namespace SixHeroes.Platform;

/// <summary>The keys that a text field understands.</summary>
public enum EditKey
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Paste,

    /// <summary>Selects the whole text, so that what is typed or pasted next takes its place.</summary>
    SelectAll,
    Done,
}
