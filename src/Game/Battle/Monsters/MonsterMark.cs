namespace SixHeroes.Game;

/// <summary>How imposing a monster is drawn.</summary>
public enum MonsterMark
{
    Ordinary = 0,
    Elite = 1,
    Boss = 2,
}
