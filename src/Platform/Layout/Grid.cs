namespace SixHeroes.Platform;

/// <summary>Equal cells, filled row by row and centred as a block.</summary>
/// <param name="count">The number of columns, or of rows, that <see cref="Constraint"/> fixes.</param>
public class Grid(int count, float cellHeight, float gap = Theme.Gap) : Node
{
    public GridConstraint Constraint { get; init; }

    public int ConstraintCount => count;

    public float Gap => gap;

    /// <summary>Cells become narrower than this when the columns would not fit; by default they share the whole width.</summary>
    public Vector2 CellSize { get; set => ChangeLayout(ref field, value); } = new(Stage.Width, cellHeight);

    private protected override Vector2 MeasureContent(float room)
    {
        var (columns, cell) = Plan(room);
        var rows = (VisibleChildren.Count() + columns - 1) / columns;
        return new Vector2(Span(columns, cell.X), Span(rows, cell.Y));
    }

    private protected override void ArrangeContent(Rect area)
    {
        var (columns, cell) = Plan(area.Width);
        var origin = area.Position + new Vector2((area.Width - Span(columns, cell.X)) / 2, 0);
        foreach (var (index, child) in VisibleChildren.Index())
            child.Arrange(new Rect(origin + new Vector2(index % columns, index / columns) * (cell + new Vector2(gap)), cell));
    }

    float Span(int cells, float length) => Math.Max(0, cells * (length + gap) - gap);

    (int Columns, Vector2 Cell) Plan(float room)
    {
        var columns = Math.Max(1, Constraint switch
        {
            GridConstraint.FixedColumns => count,
            GridConstraint.FixedRows => (VisibleChildren.Count() + count - 1) / Math.Max(1, count),
            _ => (int)((Math.Min(room, Stage.Width) + gap) / (CellSize.X + gap)),
        });
        return (columns, CellSize with { X = Math.Min(CellSize.X, (room + gap) / columns - gap) });
    }
}
