namespace SixHeroes.Game;

/// <summary>How a piece's score compares with that of the worn one.</summary>
public enum ScoreFlag
{
    None = 0,
    /// <summary>Or equal.</summary>
    Better = 1,
    Worse = 2,
}
