namespace SixHeroes.Game;

/// <summary>
/// Leads a new player from button to button. It lies beneath the popups, so they can always be closed, and it gives up as soon
/// as its button is out of reach.
/// </summary>
public sealed class GuideManagers : Node, ISingleInstance
{
    readonly RectGuidance mask = new();

    /// <summary>The steps still to come.</summary>
    readonly Queue<GuideUIList> guideList = [];

    public GuideManagers() => Add(mask.Hidden());

    /// <summary>The button that is being pointed at; null when no guide runs.</summary>
    public Node? Target { get; private set; }

    static GuideUIList addRoleBtn => new(MeRolesManager.pd.addRoleBtn, "到酒馆招募英雄") { Reveal = MainPanel.pd.OpenMainPanel };

    static GuideUIList addZSBtn => InTavern(HeroClass.Warrior, "招募战士，开始冒险");

    static GuideUIList addFZBtn => InTavern(HeroClass.Support, "招募辅助，与战士并肩作战");

    static GuideUIList attackBtn => new(MainPanel.pd.TabOf(MapManager.pd), "队伍集结完毕，打开地图");

    static GuideUIList mapBtn => new(MapManager.pd.ButtonOf(Atlas.Maps[0]), "点击这里，开始第一场战斗");

    static GuideUIList roleBtn => new(MainPanel.pd.TabOf(MeRoles.pd), "升级获得了属性点，去给英雄加点吧");

    public void AddHelp1() => Begin(addFZBtn);

    public void AddHelp2() => Begin(attackBtn, mapBtn);

    public void AddHelp3() => Begin(roleBtn);

    public void StartAfter() => Begin([.. guideList, addRoleBtn, addZSBtn]);

    public void Next()
    {
        if (!guideList.TryDequeue(out var step))
            return;

        Release();
        step.Reveal?.Invoke();
        Target = step.go;
        EventTriggerListener.GetListener(Target).onClick += OnTargetClicked;
        mask.Init(Target, step.Caption);
        mask.Show();
    }

    protected override void OnUpdate(float dt)
    {
        if (Target is null || IsInReach(Target))
            return;
        guideList.Clear();
        Release();
    }

    /// <summary>Not hidden, and not covered by another screen. A popup in the way does not count: it can be closed.</summary>
    static bool IsInReach(Node button)
    {
        var front = Engine.Stage.Input.NodeAt(button.Bounds.Center)?.Lineage().ToList() ?? [];
        return button.IsShown && (front.Contains(button) || !front.Contains(MainPanel.pd));
    }

    static GuideUIList InTavern(HeroClass heroClass, string caption) =>
        new(AddRolePanel.pd.ButtonOf(heroClass), caption) { Reveal = AddRolePanel.pd.Open };

    void Begin(params GuideUIList[] steps)
    {
        guideList.Clear();
        foreach (var step in steps)
            guideList.Enqueue(step);
        Next();
    }

    void OnTargetClicked(Node button)
    {
        Release();
        Next();
    }

    void Release()
    {
        if (Target is not null)
            EventTriggerListener.GetListener(Target).onClick -= OnTargetClicked;
        Target = null;
        mask.Hide();
    }
}
