namespace SixHeroes.Game;

/// <summary>
/// The points that the player has placed for a hero and not yet confirmed. It holds only the difference, because a battle
/// in the background may give the hero more points meanwhile.
/// </summary>
public sealed class PointDraft(MeRoleEntity hero)
{
    readonly RoleDiyAttr pending = new();

    public MeRoleEntity Hero => hero;

    /// <summary>What the pending points would add to the hero's attributes.</summary>
    public RoleAttr Gains { get; } = new();

    public int Unspent => hero.mrDiyCount.sumCount - PointType.All.Sum(Pending);

    public int Pending(PointType type) => type.CountIn(pending);

    /// <summary>Confirmed and pending together.</summary>
    public int Placed(PointType type) => type.CountIn(hero.mrDiyCount) + Pending(type);

    /// <returns>False when no point is left.</returns>
    public bool Place(PointType type)
    {
        if (Unspent <= 0)
            return false;

        type.CountIn(pending)++;
        foreach (var (stat, gain) in type.GainsOf(hero.mrType))
            Gains[stat] = PubData.FloatAdd(Gains[stat], gain);
        return true;
    }

    /// <returns>False when no point of this type is pending: confirmed points stay.</returns>
    public bool TakeBack(PointType type)
    {
        if (Pending(type) == 0)
            return false;

        type.CountIn(pending)--;
        foreach (var (stat, gain) in type.GainsOf(hero.mrType))
            Gains[stat] = PubData.FloatSub(Gains[stat], gain);
        return true;
    }

    /// <summary>Gives the hero the pending points, which uses the draft up. Does not save.</summary>
    /// <returns>False when there was nothing to give.</returns>
    public bool Confirm()
    {
        if (Stat.All.All(stat => Gains[stat] == 0))
            return false;

        foreach (var stat in Stat.All)
            hero.mrDiyAttr[stat] += Gains[stat];
        hero.mrDiyCount.sumCount = Unspent;
        hero.diySum = PointType.All.Sum(Placed);
        foreach (var type in PointType.All)
            type.CountIn(hero.mrDiyCount) += Pending(type);
        PubData.CalcRoleAttrs(hero);
        return true;
    }
}
