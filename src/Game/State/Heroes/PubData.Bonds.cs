/*
 * Defines the bonds and keeps the heroes' bonus fields in step with the team they form.
 * CheckFetter first clears the whole roster, then has IsContansNo narrow fetterKeys to the hero
 * lists that hold the full team, finds the bond with that list, and writes its bonuses through
 * SetBond. InitFetterDic has to run first, since both the candidates and the final lookup come
 * from fetterDic. Swap changes who is in the team, so it repeats the check before saving.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The bonds by code.</summary>
    public OrderedDictionary<string, Fetter> fetterDic = [];

    /// <summary>The hero lists of the bonds that the check in progress has not ruled out.</summary>
    public List<string> fetterKeys = [];

    public void InitFetterDic()
    {
        Fetter[] bonds =
        [
            new("Fetter01", "控制流", "Player001,Player002,Player003,Player005")
            {
                fetterAddAttr = { [Fetter.Speed] = 60, [Fetter.ControlTime] = 0.5f },
            },
            new("Fetter02", "怒气流", "Player001,Player002,Player004,Player006")
            {
                fetterAddAttr = { [Fetter.Speed] = 30, [Fetter.RageOnAction] = 5, [Fetter.RageOnHit] = 5 },
            },
            new("Fetter03", "侵蚀流", "Player003,Player004,Player005,Player006")
            {
                fetterAddAttr = { [Fetter.Speed] = 90, [Fetter.DamageOverTime] = 0.5f },
            },
        ];
        fetterDic = new(bonds.Select(bond => KeyValuePair.Create(bond.fetterNo, bond)));
    }

    public void InitFetterKeys() => fetterKeys = [.. fetterDic.Values.Select(bond => bond.fetterRoles)];

    /// <summary>The hero list of the first bond that holds every one of the codes, which are joined by ",".</summary>
    public string? IsContansNo(string ons)
    {
        var codes = ons.Split(',');
        // Removal is lasting, so a second call without InitFetterKeys searches only what the first
        // one left. The order of the codes is irrelevant: Player005,Player003,Player002,Player001
        // leaves only the list of Fetter01, while Player001,Player002 alone would leave two lists
        // and return the first.
        fetterKeys.RemoveAll(heroes => !codes.All(heroes.Contains));
        return fetterKeys.FirstOrDefault();
    }

    public List<Fetter> GetFettersByPlayerNo(string no) => [.. fetterDic.Values.Where(bond => bond.fetterRoles.Contains(no))];

    /// <summary>Gives the battle team the bond that it forms, and takes any other away.</summary>
    public static void CheckFetter()
    {
        // Clearing comes before the size test, so a hero who left the team, or a team now below
        // four, keeps no old bonus.
        ClearRoleFetter();
        var team = BattleTeam();
        if (team.Count < Content.TeamSize)
            return;

        pd.InitFetterKeys();
        var heroes = pd.IsContansNo(string.Join(',', team.Select(hero => hero.mrNO)));
        // When no list survived, heroes is null, which equals no bond's list, and the team stays
        // cleared.
        if (pd.fetterDic.Values.FirstOrDefault(bond => bond.fetterRoles == heroes) is { } formed)
            ModifRoleFetterAttr(formed.fetterAddAttr, formed.fetterNo);
        MeRoles.pd.SelPoint1();
    }

    public static void ClearRoleFetter()
    {
        foreach (var hero in playerEntity.roles)
            SetBond(hero, "", []);
    }

    public static void ModifRoleFetterAttr(OrderedDictionary<string, float> dic, string fno)
    {
        foreach (var hero in BattleTeam())
            SetBond(hero, fno, dic);
    }

    /// <summary>Exchanges two roster positions, counted from 0, and saves.</summary>
    public static void Swap(int index1, int index2)
    {
        var roster = playerEntity.roles;
        Exchange(roster, index1, index2);
        // The positions are written after the exchange, when each index already holds the other
        // hero, so that point keeps matching the place in the list.
        roster[index1].point = index1;
        roster[index2].point = index2;
        CheckFetter();
        SavePlayerData();
    }

    /// <summary>The bond's label on the hero screen, which for the third bond is not its name.</summary>
    public static string GetFetterTxtByNo(string? no) => no switch
    {
        "Fetter01" => "控制流",
        "Fetter02" => "怒气流",
        "Fetter03" => "持久流",
        _ => "",
    };

    public static string GetFetterAttrs(string att, float val) => att switch
    {
        Fetter.Speed => $"全体出手速度增加:{InRed(val.ToText())}",
        Fetter.ControlTime => $"全体控制效果(晕眩,减速)时间增加:{InRed(AsPercent(val))}",
        Fetter.RageOnAction => $"全体攻击怒气增加:{InRed(val.ToText())}",
        Fetter.RageOnHit => $"全体受击怒气增加:{InRed(val.ToText())}",
        Fetter.DamageOverTime => $"全体持续伤敌(灼烧,中毒)效果增加:{InRed(AsPercent(val))}",
        _ => "",
    };

    /// <summary>
    /// A key that the bond lacks reads as 0, so all five bonuses are overwritten and an empty
    /// dictionary clears them. Fetter01 gives speed 60 and control time 0.5, and zeroes the other
    /// three.
    /// </summary>
    static void SetBond(MeRoleEntity hero, string code, OrderedDictionary<string, float> bonuses)
    {
        hero.fetterNo = code;
        hero.fetterSpeed = bonuses.GetValueOrDefault(Fetter.Speed);
        hero.fetterControlTime = bonuses.GetValueOrDefault(Fetter.ControlTime);
        hero.fetterHitHpn = (int)bonuses.GetValueOrDefault(Fetter.RageOnAction);
        hero.fetterDamaHpn = (int)bonuses.GetValueOrDefault(Fetter.RageOnHit);
        hero.fetterEffe = bonuses.GetValueOrDefault(Fetter.DamageOverTime);
    }

    static void Exchange<T>(List<T> list, int first, int second) => (list[first], list[second]) = (list[second], list[first]);
}
