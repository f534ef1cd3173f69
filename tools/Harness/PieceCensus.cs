namespace SixHeroes.Harness;

/// <summary>Every piece that a player owns, wherever it lies. Two censuses tell what an action did to the pieces.</summary>
public sealed class PieceCensus(PlayerEntity player)
{
    readonly (long Gold, long Gems) purse = (player.glod, player.gem);

    /// <summary>Each piece's code with its place, sorted so that equal holdings give equal lists.</summary>
    public List<(long Code, string Place)> Pieces { get; } = [.. Count(player).Order()];

    /// <summary>What can never be right: a piece in two places, or a debt.</summary>
    public IEnumerable<string> Faults()
    {
        foreach (var twins in Pieces.GroupBy(piece => piece.Code, piece => piece.Place).Where(places => places.Count() > 1))
            yield return $"Piece {twins.Key} is in {string.Join(" and ", twins)}.";
        if (purse.Gold < 0 || purse.Gems < 0)
            yield return $"The purse holds {purse.Gold} gold and {purse.Gems} diamonds.";
    }

    /// <summary>The codes of the pieces that are here and not in the other census.</summary>
    public List<long> Without(PieceCensus other) =>
        [.. Pieces.Select(piece => piece.Code).Except(other.Pieces.Select(piece => piece.Code))];

    static IEnumerable<(long, string)> Count(PlayerEntity player) =>
    [
        .. player.bas.Values.SelectMany(bag => In("the bag", bag.bagContent.Values)),
        .. player.ibags.SelectMany((page, index) => In($"warehouse page {index + 1}", page)),
        .. player.roles.SelectMany(hero => In(hero.mrNO, RoleEquiping.Slots.Select(slot => hero.roleEquiping[slot]))),
        .. player.modify.SelectMany(operation => In(operation.Key, operation.Value.Values)),
    ];

    static IEnumerable<(long, string)> In(string place, IEnumerable<Item?> items) =>
        items.Where(item => item?.itemType == ItemType.Equipment).Select(item => (item!.itemCode, place));
}
