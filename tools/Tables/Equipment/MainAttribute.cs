namespace SixHeroes.Tables;

/// <summary>The curve of what a slot gives.</summary>
/// <param name="MagicTwin">The member that a magic piece favours in place of <paramref name="Member"/>.</param>
/// <param name="OtherShare">Of the favoured member, given to the other of the two.</param>
sealed record MainAttribute(string Member, double Start, double PerLevel, string? MagicTwin = null, double OtherShare = 0)
{
    public (string Member, double Value)[] Of(Piece piece)
    {
        var value = (Start + PerLevel * piece.Level) * piece.Might;
        if (MagicTwin is null)
            return [(Member, value)];

        return piece.Style == Style.Physical
            ? [(Member, value), (MagicTwin, value * OtherShare)]
            : [(MagicTwin, value), (Member, value * OtherShare)];
    }
}
