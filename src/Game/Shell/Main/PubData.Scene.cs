namespace SixHeroes.Game;

// The holder's one instance lives in the main scene: it starts the shared services and runs the stamina clock.
public partial class PubData : Node, ISingleInstance
{
    /// <summary>Marks everything that belongs to one wave of a battle.</summary>
    public const string WaveTag = "Finish";

    public static PubData pd => Engine.Stage.Single<PubData>();

    /// <summary>Hides the open panel and the pages over it, which uncovers the battle if one is running.</summary>
    public static void HideOpenPanel()
    {
        MainPanel.pd.ClosePages();
        currOpenPanel?.Hide();
    }

    /// <summary>Makes a panel the open one, in place of the last.</summary>
    public static void SwitchPanel(Screen panel)
    {
        HideOpenPanel();
        currOpenPanel = panel;
        panel.Show();
    }

    /// <summary>Puts the combatants in front (1) or behind (0). Status icons stay with their panels.</summary>
    public static void ModifRoleLayer(int order)
    {
        foreach (var node in Engine.Stage.FindTagged(WaveTag).Where(node => node is not StateImg))
            node.Order = order;
    }

    protected override void OnCreated()
    {
        dm = DataManager.GetInstance();
        InitCurrPlayerData();
        InitFetterDic();
        InitEnemyNames();
        InitSkillPower();
        InitATK();
    }

    protected override void OnUpdate(float dt) => Update(dt);
}
