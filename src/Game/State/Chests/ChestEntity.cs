namespace SixHeroes.Game;

/// <summary>The promise of one piece of equipment. Chests are not saved.</summary>
public sealed class ChestEntity
{
    /// <summary>The tier, 1 to 5, which decides the piece's quality.</summary>
    public int ctype;

    /// <summary>1: the piece belongs to a set.</summary>
    public int cset;

    public EquipSlot cpoint;

    /// <summary>The piece's equipment level.</summary>
    public int clevel;

    public ChestKind chestype;

    /// <summary>The price.</summary>
    public int csaleCount;

    /// <summary>The sprite's name under "Chest/".</summary>
    public string cimg = "";

    /// <summary>1 for a free chest.</summary>
    public int free;

    /// <summary>A free chest's full countdown, in seconds.</summary>
    public int freetime;

    /// <summary>1 once a free chest's countdown has run out.</summary>
    public int freeType;

    /// <summary>The position on its shelf, 1 to 3.</summary>
    public int point;
}
