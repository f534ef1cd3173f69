namespace SixHeroes.Game;

// The luck bonus, which lasts for one battle.
public partial class PubData
{
    const float LuckShare = 0.3f;

    /// <summary>A bonus without an amount is a share of the hero's total.</summary>
    static readonly (string Text, Stat Stat, float? Amount)[] LuckBonuses =
    [
        ("物理攻击力加成 30%", Stat.Attack, null),
        ("法术攻击力加成 30%", Stat.MagicAttack, null),
        ("物理防御力加成 30%", Stat.Defence, null),
        ("法术防御力加成 30%", Stat.MagicDefence, null),
        ("气血上限加成 30%", Stat.Hp, null),
        ("物理暴击加成 300", Stat.Critical, 300),
        ("法术暴击加成 300", Stat.MagicCritical, 300),
        ("连击概率加成 300", Stat.Combo, 300),
        ("初始满怒加成 300", Stat.FullRage, 300),
        ("攻击速度加成 200", Stat.Speed, 200),
    ];

    /// <summary>Takes the luck bonus from every hero.</summary>
    public static void ClearRoleAttr()
    {
        foreach (var hero in playerEntity.roles)
        {
            hero.mrTempAttr = new RoleAttr();
            CalcRoleAttrs(hero);
        }
    }

    /// <summary>Gives a luck bonus to every hero, in the team or not.</summary>
    public static void AddRoleAttr(int index)
    {
        var (_, stat, amount) = LuckBonuses[index];
        foreach (var hero in playerEntity.roles)
        {
            hero.mrTempAttr = new RoleAttr { [stat] = amount ?? LuckShare * hero.mrAttr[stat] };
            CalcRoleAttrs(hero);
        }
    }

    /// <summary>Gives a luck bonus, and returns its text.</summary>
    public static string GetAttackAddAttr(int index)
    {
        AddRoleAttr(index);
        return LuckBonuses[index].Text;
    }

    /// <summary>Draws a luck bonus, gives it and announces it.</summary>
    public void CreateAttackAdded() =>
        MainAttack.pd.AttackPanelWin.Add(new AttackAdded(GetAttackAddAttr(Utils.GetRandom(0, LuckBonuses.Length))));
}
