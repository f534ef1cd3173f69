namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Whole numbers in a hero's total; chances, rage and speed keep their fractions.</summary>
    static readonly Stat[] WholeTotals = [Stat.Hp, Stat.Attack, Stat.MagicAttack, Stat.Defence, Stat.MagicDefence];

    /// <summary>Recomputes a hero's total. Every sum rounds to 7 digits, so the order decides the last one.</summary>
    public static void CalcRoleAttrs(MeRoleEntity mr) => mr.mrAttr = TotalOf(mr, mr.mrTempAttr);

    /// <summary>The hero's total as it stands outside a battle: without the luck of the one running.</summary>
    public static RoleAttr LastingTotal(MeRoleEntity mr) => TotalOf(mr, new RoleAttr());

    static RoleAttr TotalOf(MeRoleEntity mr, RoleAttr luck)
    {
        var growth = SumAttrLayers(mr.mrLevelAttr, mr.mrPowerAttr);
        var equipment = SumAttrLayers(mr.mrEquipPowerAttr, mr.mrEquipAttr);
        var passing = SumAttrLayers(mr.mrSkillRunAttr, luck);
        var bonuses = SumAttrLayers(SumAttrLayers(mr.mrDiyAttr, mr.mrSetEquipAttr), mr.mrSignAttr);
        return SumAttrTotal(bonuses, SumAttrLayers(passing, SumAttrLayers(growth, equipment)));
    }

    public static RoleAttr SumAttrLayers(RoleAttr a, RoleAttr b)
    {
        var sum = new RoleAttr();
        foreach (var stat in Stat.All)
            sum[stat] = ExactSum(stat, a[stat], b[stat]);
        return sum;
    }

    public static RoleAttr SumAttrTotal(RoleAttr a, RoleAttr b)
    {
        var total = SumAttrLayers(a, b);
        foreach (var stat in WholeTotals)
            total[stat] = MathF.Truncate(total[stat]);
        return total;
    }

    static float ExactSum(Stat stat, float a, float b) => stat.OnHero.IsWhole ? FloatAdd2Int(a, b) : FloatAdd(a, b);
}
