using System.Text;
using System.Text.Json;

namespace SixHeroes.Game;

/// <summary>
/// What the rules and screens take for granted in a player. A save may come from somebody else's cloud archive, so this is
/// checked on the way in. Nothing here may refuse a save that the game itself can write.
/// Every check throws <see cref="InvalidDataException"/>.
/// </summary>
static class SaveCheck
{
    /// <summary>An absent member is left out of a save, never written as null.</summary>
    public static void RequireNoNull(string json)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        while (reader.Read())
            Require(reader.TokenType != JsonTokenType.Null, "holds a null");
    }

    public static void RequirePlayable(PlayerEntity player)
    {
        // The ID becomes part of a file's path.
        Require((player.meid ?? "").All(char.IsAsciiDigit), "has an ID that is not a number");
        Require(player.bas.ContainsKey(Bag.EquipmentID), "has no equipment bag");
        Require(player.ibags.Count == PubData.WarehousePages, "has a warehouse of another size");
        Require(player.meMaxSkyLevel >= 0 && player.skyEntity.lev >= 0, "stands below the sky ladder");
        Require(player is { gem: >= 0, glod: >= 0, gemOwed: >= 0 }, "holds less than no money");
        Require(Counts(player).All(count => count >= 0), "has counted below zero");
        Require(player.awayPending >= 0, "has been away for less than no time");
        Require(IsOwedByTheGame(player.offlineOwed, player), "owes for time away what the game never counts");
        Require(player.roles.All(IsWholeHero), "holds a hero that is unknown or incomplete");
        Require(player.roles.DistinctBy(hero => hero.mrNO).Count() == player.roles.Count, "holds a hero twice");
        Require(Pieces(player).All(IsWholePiece), "holds a piece that is incomplete");
        Require(BagOf(player).All(entry => entry.Key == PubData.GetItemKey(entry.Value)), "files a piece under another's key");
    }

    /// <summary>The workshop goes back to a piece's catalogue row. Needs the tables to be loaded.</summary>
    public static void RequireKnownPieces(PlayerEntity player)
    {
        var unknown = Pieces(player).Select(piece => piece.itemID).Except(PubData.itemList.Select(row => row.itemID)).ToList();
        Require(unknown.Count == 0, $"holds pieces that the catalogue lacks: {string.Join(", ", unknown)}");
    }

    static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidDataException($"The save {otherwise}.");
    }

    static bool IsWholeHero(MeRoleEntity hero) =>
        hero is { mrType: >= HeroClass.Warrior and <= HeroClass.Tank, mrLevel: >= 1 and <= Content.MaxHeroLevel }
        && hero is { mrName: not null, mrDiyCount: not null, mrPowerLevel: >= 0 and <= Content.MaxRebirths }
        && hero is { ps: >= 0, mrExp: >= 0, mrDiyCount.sumCount: >= 0 }
        && PointType.All.All(type => type.CountIn(hero.mrDiyCount) >= 0)
        && hero.skillstr is { Count: <= MeRolesSkillManager.MaxSkills }
        && hero.mrNO == HeroCode.Of(hero.mrType)
        && hero.skills.Count <= hero.skillstr.Count
        && hero.skills.All(skill => skill is { seNO: not null, seName: not null, seFAttr: not null })
        && RoleEquiping.Slots.All(slot => hero.roleEquiping[slot] is not { } worn || worn.equipItem?.itemEquipType == slot);

    static bool IsOwedByTheGame(OfflineOwed owed, PlayerEntity player) =>
        owed is { minutes: >= 0 and <= Content.OFFLINE_TIME }
        && owed.heroShares.All(share => share is { minutes: >= 0, exp: >= 0 } && share.minutes <= owed.minutes
            && player.roles.Exists(hero => hero.mrNO == share.mrNO))
        && owed.heroShares.DistinctBy(share => share.mrNO).Count() == owed.heroShares.Count;

    static bool IsWholePiece(Item piece) =>
        piece is { itemType: ItemType.Equipment, itemID: not null, itemName: not null, equipItem: { } part }
        && piece is { itemLevel: >= Quality.Green and <= Quality.Red, itemEquipLevel: >= 1 and <= Content.MaxHeroLevel }
        && part is { itemPower: >= 0 and <= Power.HighestLevel, itemRedPower: >= 0 }
        && RoleEquiping.IsSlot(part.itemEquipType);

    /// <summary>What the game only ever counts up from nothing, or down while above nothing.</summary>
    static IEnumerable<int> Counts(PlayerEntity player) =>
    [
        player.roleVal, player.reNameCount, player.powerCount, player.PKCount, player.PKWinCount, player.PKRankCount,
        player.count.bshopDoneCount, player.count.rawDoneCount, player.count.ggChestDoneCount, player.count.wlimitDoneCount,
        player.count.flimitDoneCount, player.count.mlimitDoneCount, player.count.alimitDoneCount, player.count.pkDoneCount,
        player.count.ggDoneCount, player.count.loginDoneCount, player.count.lookDoneCount, player.noticeCount,
    ];

    // Not bagContent, which would give a new player's bag a content that it was not saved with.
    static OrderedDictionary<string, Item> BagOf(PlayerEntity player) => player.bas[Bag.EquipmentID].storedContent ?? [];

    static IEnumerable<Item> Pieces(PlayerEntity player) =>
    [
        .. BagOf(player).Values,
        .. player.ibags.SelectMany(page => page).Where(cell => cell.itemType != ItemType.EmptyCell),
        .. player.modify.Values.SelectMany(sides => sides.Values),
        .. player.roles.SelectMany(hero => RoleEquiping.Slots.Select(slot => hero.roleEquiping[slot])).OfType<Item>(),
    ];
}
