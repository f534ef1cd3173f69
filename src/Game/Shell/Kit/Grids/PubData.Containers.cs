/*
 * Clears containers, destroys nodes and sizes a container to fit its grid along the axis that
 * grows.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public static void ClearItem(Node container) => container.DestroyChildren();

    public static void DestroyItem(Node node) => node.Destroy();

    /// <summary>Makes a container just large enough for a grid of that many children.</summary>
    public static void SetGrid(Node parent, Grid grid, int childCount)
    {
        // Division rounded up: 7 children in 3 columns make (7 + 2) / 3 = 3 lines. A count of 0
        // skips the division.
        var lines = grid.ConstraintCount == 0 ? 0 : (childCount + grid.ConstraintCount - 1) / grid.ConstraintCount;
        var size = grid.CellSize * lines + new Vector2(grid.Gap * (lines - 1)) + grid.Padding.Size;
        if (grid.Constraint == GridConstraint.FixedRows)
            parent.Width = size.X;
        else if (grid.Constraint == GridConstraint.FixedColumns)
            parent.Height = size.Y;
        else
            Log.Info(grid.Name + "的约束为：Flexibl！");
    }

    /// <summary>
    /// Counts the children present now, so call it again after adding or removing some.
    /// </summary>
    public static void AutoGridLayoutSize(Grid grid) => SetGrid(grid, grid, grid.Children.Count);
}
