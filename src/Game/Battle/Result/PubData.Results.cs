namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Times the ID of the map that was unlocked.</summary>
    const int UnlockGems = 1888;

    /// <summary>Adds to a combatant's line of the statistics. A key without a line is ignored.</summary>
    public static void RestAttackVal(Credit kind, string key, float value)
    {
        if (!restAttack.TryGetValue(key, out var line))
            return;

        if (kind == Credit.Dealt)
            line.attack += value;
        else if (kind == Credit.Taken)
            line.hit += value;
        else if (kind == Credit.Healed)
            line.rehp += value;
    }

    /// <summary>
    /// After a map battle, won or lost, opens the next map to a team that has outgrown this one. Before the server has sent
    /// the caps it waits, since the map's diamonds come only once; the next battle after the server's answer opens it.
    /// </summary>
    public static void IsUnLockMap()
    {
        var next = currMapID + 1;
        if (attackType != BattleKind.Map || !IsShowMap() || playerEntity.maps.Contains(next) || !capsKnown)
            return;

        playerEntity.maps.Add(next);
        pd.CreateNotice("地图解锁", "恭喜您解锁新的地图!");
        GrantGems(next * UnlockGems);
    }

    /// <summary>Whether the team's best hero has reached the level of the last map's strongest monsters.</summary>
    public static bool IsShowMap() => GetActiRoleMaxLevel().Best >= currMaxEnemyLevel;
}
