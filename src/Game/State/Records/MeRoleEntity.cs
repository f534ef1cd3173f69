namespace SixHeroes.Game;

/// <summary>One owned hero.</summary>
public sealed class MeRoleEntity
{
    public string ins = "";
    public string? mrid;

    /// <summary>One of <see cref="HeroCode"/>.</summary>
    public string mrNO;

    public string mrName;
    public int mrLevel;

    /// <summary>Rebirths.</summary>
    public int mrPowerLevel;

    public HeroClass mrType;
    public string? mrImage;
    public int mrISAct;

    /// <summary>Experience gathered since the last level-up.</summary>
    public long mrExp;

    public long mrNextExp;

    /// <summary>Stamina.</summary>
    public int ps;

    public string? title;
    public float currspeed;

    /// <summary>The class's signature attribute.</summary>
    public RoleAttr mrSignAttr = new();

    public RoleAttr mrLevelAttr = new() { hpnAdd = 35, hpnByDamage = 10 };

    /// <summary>What the placed attribute points give.</summary>
    public RoleAttr mrDiyAttr = new();

    public RoleAttr mrEquipAttr = new();
    public RoleAttr mrSetEquipAttr = new();
    public RoleAttr mrEquipPowerAttr = new();
    public RoleAttr mrPowerAttr = new();
    public RoleAttr mrSkillRunAttr = new();

    /// <summary>The luck bonus of the last battle.</summary>
    public RoleAttr mrTempAttr = new();

    /// <summary>The attribute buff. It is no part of the total: only a combatant gets it.</summary>
    public RoleAttr mrGGAttr = new();

    /// <summary>The total of the layers, as of the last <c>PubData.CalcRoleAttrs</c>.</summary>
    public RoleAttr mrAttr = new();

    /// <summary>The worn sets' bonuses on skills.</summary>
    public List<SkillPro> skillPro = [];

    public RoleDiyAttr mrDiyCount;

    /// <summary>Attribute points placed, as of the last confirmation.</summary>
    public int diySum;

    /// <summary>Code and level of each skill ("SKILL001_1"), in the order of <see cref="skills"/>.</summary>
    public List<string> skillstr;

    public List<SkillEntity> skills = [];
    public int currSkillsNo;

    /// <summary>The roster position in which the hero was last drawn.</summary>
    public int point;

    public bool isDeat;

    /// <summary>The code of the bond in force; empty or absent without one.</summary>
    public string? fetterNo;

    /// <summary>Bond: control effects last longer by this share.</summary>
    public float fetterControlTime;

    public float fetterSpeed;

    /// <summary>Bond: more rage for acting.</summary>
    public int fetterHitHpn;

    /// <summary>Bond: more rage for being hit.</summary>
    public int fetterDamaHpn;

    /// <summary>Bond: damage over time is stronger by this share.</summary>
    public float fetterEffe;

    public RoleEquiping roleEquiping = new();
}
