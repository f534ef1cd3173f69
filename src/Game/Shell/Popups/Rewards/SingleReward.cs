namespace SixHeroes.Game;

/// <summary>A window for one reward, which a longer grant gathers with the others into a list.</summary>
public abstract class SingleReward(string name, Node tile) : RewardWindow(name, tile)
{
    /// <summary>The reward as one cell of a list.</summary>
    public abstract RewardTile Tile(float size);
}
