namespace SixHeroes.Game;

/// <summary>A stretch of the trail, drawn on one chart.</summary>
/// <param name="Number">From 1.</param>
public sealed record Region(int Number, string Name, int FirstMap)
{
    public string Chart => $"Scenes/map{Number}";

    public string Battlefield => $"Scenes/region{Number}";

    public IEnumerable<GameMap> Maps => Atlas.Maps.Where(map => map.Region == this);
}
