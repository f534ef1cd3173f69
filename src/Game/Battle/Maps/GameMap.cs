namespace SixHeroes.Game;

/// <summary>One place to fight. Every difficulty has the same maps.</summary>
/// <param name="Number">From 1, along the trail.</param>
/// <param name="TopLevel">Also the level from which a battle here unlocks the next map.</param>
/// <param name="MonstersPerWave">On the first difficulty.</param>
/// <param name="Monsters">By their numbers. The first stands for the map on the screen.</param>
public sealed record GameMap(
    int Number, string Name, MapKind Kind, int LowLevel, int TopLevel, int MonstersPerWave, int[] Monsters)
{
    public Region Region => Atlas.Regions.Last(region => region.FirstMap <= Number);

    public IReadOnlyList<string> EnemyIDS => [.. Monsters.Select(monster => DataManager.enemys[monster - 1])];

    public IReadOnlyList<int> EnemyLevs => [.. Enumerable.Range(LowLevel, TopLevel - LowLevel + 1)];

    public BattleSetup Setup(int waves, int monstersPerWave) =>
        new(BattleKind.Map, waves, monstersPerWave, Kind, EnemyIDS, EnemyLevs, Resources.LoadSprite(Region.Battlefield));
}
