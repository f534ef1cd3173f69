namespace SixHeroes.Game;

/// <summary>The lights of a <see cref="RotaryCell"/>.</summary>
public enum CellEffect
{
    /// <summary>The halo is passing.</summary>
    Turn = 0,

    /// <summary>The cell has won.</summary>
    Select = 1,
    All = 2,
}
