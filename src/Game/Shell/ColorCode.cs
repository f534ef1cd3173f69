namespace SixHeroes.Game;

/// <summary>The game's text and highlight colours. Green to red have the numbers of the qualities they stand for.</summary>
public enum ColorCode
{
    White = -1,
    BrightGreen = 0,
    Green = 1,
    Blue = 2,
    Orange = 3,
    Red = 4,
    PaleRed = 5,
    Yellow = 6,
    LightBlue = 8,
    DarkBlue = 9,
    DarkGrey = 10,
    LightGrey = 11,
}
