namespace SixHeroes.Game;

public enum MapKind
{
    /// <summary>Also every battle that is not fought on a map.</summary>
    Ordinary = 0,
    Elite = 1,
    Boss = 2,
}
