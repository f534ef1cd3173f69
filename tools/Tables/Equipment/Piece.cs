namespace SixHeroes.Tables;

/// <param name="Word">Begins the name; the slot and the look give the rest.</param>
/// <param name="Might">Factor on the main attribute.</param>
sealed record Piece(string Id, string Word, int Level, Style Style, Slot Slot, double Might = 1)
{
    /// <summary>Set for a set piece, whose set is named <see cref="Word"/>.</summary>
    public (string Id, Bonus Bonus)? Set { get; init; }
}
