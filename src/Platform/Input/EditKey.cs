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
    Done,
}
