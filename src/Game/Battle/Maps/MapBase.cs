/*
 * Adds to a map button what depends on the player's progress: lock, pointer to the newest map,
 * skill picture and the way into battle. The constructor lays out the parts once. OnShown then
 * works out the map's ID for the chosen difficulty and refreshes the parts from the save, so the
 * button has to be shown again after the difficulty changes. A click relies on that state: it
 * reads the lock picture and the stored ID, then either explains a refusal or starts the battle.
 */
namespace SixHeroes.Game;

/// <summary>A map of the trail, on the difficulty that is chosen.</summary>
public sealed class MapBase : MapButton
{
    /// <summary>
    /// Used on every difficulty but the first, where the map's own number applies: map 1 has 2
    /// monsters in a wave there and 4 on the others.
    /// </summary>
    const int FullWave = 4;

    /// <summary>The heroes that a player must own to enter a map, by its ID.</summary>
    static readonly Dictionary<int, int> HeroesNeeded = new() { [4] = 3, [7] = 4 };

    readonly Image lockImg = new("UI/lock");
    readonly Image skillImg = new();
    readonly Node newestMark = new ImageMove();
    /// <summary>
    /// Zero until OnShown sets it; the click handler and Fight read it.
    /// </summary>
    int mapID;

    public MapBase(GameMap map) : base(map)
    {
        Add(lockImg.Sized(84).At(125, 110));
        Add(skillImg.Sized(68).Padded(5).Skinned(Theme.Selected).At(226, 140).Hidden());
        Add(newestMark.At(125, 8).Holding(
            new Image("UI/arrow_down").Sized(56).At(0, 36),
            new Label("出发", Theme.Gold.Caption).Sized(120, 56).Skinned(Theme.GoldBar.Bordered(Theme.Outline, 4)).At(0, 0)));
        // Ordinary maps get no tag.
        if (map.Kind == MapKind.Elite)
            Add(TypeTag("UI/elite", "精英", ColorCode.BrightGreen, Theme.Pill));
        else if (map.Kind == MapKind.Boss)
            Add(TypeTag("UI/boss", "头目", ColorCode.Red, Theme.Parchment));
    }

    public override void OnClickMap()
    {
        // The refusals go from the most basic to the most particular, so only the first that
        // applies is shown. The number of heroes is looked up by ID, and a map without an entry
        // needs 0. Map 4 needs three heroes on the first difficulty, but on the second its ID is
        // 43 and the rule no longer applies.
        var heroes = PubData.playerEntity.roles.Count;
        if (lockImg.Visible)
            PubData.pd.CreateMessage("地图未解锁");
        else if (heroes == 0)
            PubData.pd.CreateMessage("请先前往集市招募英雄");
        else if (heroes < HeroesNeeded.GetValueOrDefault(mapID))
            SendToTavern();
        else if (PubData.CheckRolePS())
            Fight();
        else
            RefuseTiredTeam();
    }

    protected override void OnShown()
    {
        var player = PubData.playerEntity;
        // With 39 maps, map 5 has ID 5 on the first difficulty and 5 + 39 = 44 on the second.
        mapID = Atlas.MapID(Map.Number, PubData.enemysLevel);
        var isOpen = player.maps.Contains(mapID);
        lockImg.Visible = !isOpen;
        monsterImg.Tint = isOpen ? Color.White : Color.Hex(0x6c6680);
        nameTxt.Color = isOpen ? Theme.Accent : Theme.Muted;
        // The newest map is the open one whose following ID is still closed. For map 39 on the
        // first difficulty that is ID 40, the first map of the second.
        newestMark.Visible = isOpen && !player.maps.Contains(mapID + 1);
        // The second difficulty, and no other, adds a monster of the highest level to each of its own.
        ShowLevels(PubData.enemysLevel == 2 ? Content.MaxHeroLevel : 0);

        // The picture appears once the skill is in either of the player's two lists, physical or
        // magic.
        var skill = PubData.dm.GetSkillStrByMapID(mapID);
        if (player.actiWSkills.Contains(skill) || player.actiFSkills.Contains(skill))
        {
            skillImg.Load("SkillsImg/" + skill);
            skillImg.Show();
        }
    }

    // The guide has a pointer of its own, and its mask would cut this one in two.
    protected override void OnUpdate(float dt) => newestMark.Alpha = GuideManagers.pd.Target == this ? 0 : 1;

    static Column TypeTag(string icon, string text, ColorCode color, Skin ground) => new Column(gap: -10)
    {
        new Image(icon).Sized(60),
        new Label(text, Theme.Small.In(PubData.GetColorByLevel(color))).Padded(12, 0).Skinned(ground with { Radius = 100 }),
    }.At(20, 122);

    static void SendToTavern() => PubData.pd.CreateExplain(
        "友情提示",
        "获得新的招募机会 , 请前往集市<color=yellow>招募</color>新的英雄!\r\n\r\n前往<color=yellow>商店</color>领取免费装备 , 英雄可以得到全面提升!");

    static void RefuseTiredTeam()
    {
        // Automatic fighting is switched off along with the refusal.
        PubData.autoAttack = false;
        PubData.pd.CreateNotice("友情提醒", "出战角色体力不足 , 无法进行战斗!");
    }

    void Fight()
    {
        (PubData.currMapID, PubData.currMaxEnemyLevel) = (mapID, Map.TopLevel);
        // The difficulty is also the number of waves: the third gives three waves of four
        // monsters, the first a single wave of the map's own size.
        var difficulty = PubData.enemysLevel;
        PubData.StartBattle(Map.Setup(waves: difficulty, difficulty == 1 ? Map.MonstersPerWave : FullWave));
    }
}
