namespace SixHeroes.Game;

/// <summary>What a battle pays.</summary>
public readonly record struct Spoils(long Exp = 0, long Gold = 0, long Gems = 0)
{
    /// <summary>Those of a victory in the current battle, before difficulty and the sky ladder's rates.</summary>
    /// <param name="level">The team's best.</param>
    /// <param name="goldRate">Gold for each level of a monster.</param>
    public static Spoils OfVictory(int level, int goldRate)
    {
        var prizes = new Spoils(Exp: level * 3200, Gold: level * 1600, Gems: level * 200);
        return PubData.attackType switch
        {
            BattleKind.Map or BattleKind.SkyLadder => OfLastWave(level, goldRate),
            BattleKind.PhysicalChallenge => new Spoils(Gold: prizes.Gold),
            BattleKind.MagicChallenge => new Spoils(Gems: prizes.Gems),
            BattleKind.DefenceChallenge => new Spoils(Exp: prizes.Exp),
            BattleKind.BossChallenge => prizes,
            _ => default,
        };
    }

    public static int DrawGoldRate(int level) => level > 50 ? Utils.GetRandom(5, 30) : Utils.GetRandom(15, 45);

    /// <summary>Times the difficulty last chosen on the map, whatever the battle, and raised by the sky ladder's rates.</summary>
    public Spoils Multiplied()
    {
        var player = PubData.playerEntity;
        return new Spoils(Raised(Exp, player.skyExp), Raised(Gold, player.skyGlod), Raised(Gems, player.skyGem));

        static long Raised(long amount, float rate) => (long)((rate + 1) * (amount * PubData.enemysLevel));
    }

    /// <summary>The team shares the experience. Gives what was paid: a currency refused at its cap counts as none.</summary>
    public Spoils Pay()
    {
        var paid = this with { Gold = PubData.GlodAdd(Gold) ? Gold : 0, Gems = PubData.GemAdd(Gems) ? Gems : 0 };
        foreach (var hero in PubData.currPlayerData)
            PubData.AddRoleExp(hero, Exp / PubData.currPlayerData.Count);
        return paid;
    }

    // Monsters below the team's level pay less than their due, and those above it more.
    static Spoils OfLastWave(int level, int goldRate)
    {
        var expRate = PubData.playerEntity.roles.Count < Content.TeamSize ? 200 : 150;
        return new Spoils(Total(expRate), Total(goldRate));

        long Total(int rate) =>
            PubData.currAttackEnemyDatas.Sum(monster => (long)((float)monster.mrLevel / level * (monster.mrLevel * rate)));
    }
}
