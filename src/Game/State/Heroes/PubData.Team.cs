namespace SixHeroes.Game;

public partial class PubData
{
    static MeRoleEntity SelectedHero => currSelMREntity ?? throw new InvalidOperationException("No hero is selected.");

    /// <summary>The first four heroes as the roster stands now; <see cref="currPlayerData"/> is the team of the battle.</summary>
    public static List<MeRoleEntity> BattleTeam() => [.. playerEntity.roles.Take(Content.TeamSize)];

    public static void InitCurrPlayerData() => currPlayerData = BattleTeam();

    /// <summary>The battle team's best level, and the equipment level that goes with it. Both are 0 without a hero.</summary>
    public static (int Best, int EquipLevel) GetActiRoleMaxLevel()
    {
        if (playerEntity is not { roles.Count: > 0 })
            return (0, 0);

        var best = BattleTeam().Max(hero => hero.mrLevel);
        return (best, Math.Max(1, best / 10 * 10));
    }

    /// <summary>The best level of all owned heroes; 0 without a hero.</summary>
    public static int GetMaxLevel() => playerEntity.roles.Select(hero => hero.mrLevel).DefaultIfEmpty().Max();

    internal static MeRoleEntity? RosterHero(string code) => playerEntity.roles.Find(hero => hero.mrNO == code);
}
