namespace SixHeroes.Game;

public partial class PubData
{
    const int FirstStaminaSeconds = 120;
    const int StaminaSeconds = 60;

    readonly Countdown staminaClock = new(FirstStaminaSeconds);

    /// <summary>Not capped: only the clock stops at <see cref="Content.ROLE_MAX_PS"/>.</summary>
    public static void RolePsAdd(MeRoleEntity mre, int t) => mre.ps += t;

    public static void RolePsSub(MeRoleEntity mre, int t) => mre.ps -= t;

    /// <summary>Whether every hero of the battle team has the stamina for one battle.</summary>
    public static bool CanPayStamina() => BattleTeam().All(hero => hero.ps >= attackPS);

    /// <summary>Charges the battle team for one battle. Nobody pays unless everybody can.</summary>
    public static bool CheckRolePS()
    {
        if (!CanPayStamina())
            return false;

        foreach (var hero in BattleTeam())
            RolePsSub(hero, attackPS);
        paidPS = attackPS;
        SavePlayerData();
        return true;
    }

    /// <summary>Runs the stamina clock.</summary>
    public void Update(float dt)
    {
        if (staminaClock.IsRunning)
            staminaClock.Tick(dt);
        else
            AddRolePS();
    }

    /// <summary>One tick of the stamina clock.</summary>
    public void AddRolePS()
    {
        foreach (var hero in playerEntity.roles.Where(hero => hero.ps < Content.ROLE_MAX_PS))
            RolePsAdd(hero, 1);
        SavePlayerData();
        staminaClock.Total = StaminaSeconds;
    }
}
