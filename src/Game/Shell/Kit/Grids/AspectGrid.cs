namespace SixHeroes.Game;

/// <summary>A grid whose cells are as wide as a factor times the screen's aspect ratio.</summary>
public abstract class AspectGrid : Grid
{
    protected AspectGrid(int columns, float gap, float widthFactor, float cellHeight) : base(columns, cellHeight, gap) =>
        CellSize = new Vector2((int)(Stage.Width / Stage.Height * widthFactor), cellHeight);
}
