namespace SixHeroes.Platform;

public enum GridConstraint
{
    FixedColumns,
    FixedRows,

    /// <summary>As many columns as fit.</summary>
    Flexible,
}
