namespace SixHeroes.Game;

/// <summary>A half of the battlefield. The number is the direction in which those who stand there face.</summary>
public enum Side
{
    /// <summary>The player's.</summary>
    Left = 1,

    Right = -1,
}
