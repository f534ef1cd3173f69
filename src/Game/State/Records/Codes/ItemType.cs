namespace SixHeroes.Game;

public enum ItemType
{
    Stackable = 0,
    Equipment = 1,

    /// <summary>Marks a free warehouse cell.</summary>
    EmptyCell = 2,
}
