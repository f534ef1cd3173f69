namespace SixHeroes.Tables;

/// <summary>Whom a skill strikes. A support skill reaches one ally (the weakest) or all of them.</summary>
enum Reach
{
    One = 1,
    All = 2,
    Front = 3,
    Back = 4,
}
