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

    /// <summary>Why a map's diamonds have not come with it.</summary>
    public const string GemsOwedLater = "未连接服务器 , 地图钻石将在连接后发放";

    /// <summary>
    /// After a map battle, won or lost, opens the next map to a team that has outgrown this one. Before the server has sent
    /// the day's caps no diamonds can be added, so the map's are owed in the save until they come.
    /// </summary>
    public static void IsUnLockMap()
    {
        var next = currMapID + 1;
        if (attackType != BattleKind.Map || !IsShowMap() || playerEntity.maps.Contains(next))
            return;

        playerEntity.maps.Add(next);
        pd.CreateNotice("地图解锁", "恭喜您解锁新的地图!");
        if (capsKnown)
        {
            GrantGems(next * UnlockGems);
            return;
        }
        playerEntity.gemOwed += next * UnlockGems;
        pd.CreateMessage(GemsOwedLater);
    }

    /// <summary>Pays the diamonds of maps opened before the caps were known, once: a refusal at the cap has its own toast.</summary>
    public static void PayGemsOwed()
    {
        var owed = playerEntity.gemOwed;
        if (owed == 0)
            return;

        playerEntity.gemOwed = 0;
        GrantGems(owed);
    }

    /// <summary>Whether the team's best hero has reached the level of the last map's strongest monsters.</summary>
    public static bool IsShowMap() => GetActiRoleMaxLevel().Best >= currMaxEnemyLevel;
}
