namespace SixHeroes.Game;

/// <summary>A page about one hero. It begins with the hero selected on the hero screen, and steps through the roster.</summary>
public abstract class HeroPage : Page
{
    readonly Image roleImg = new();
    readonly Label nameTxt = new(Theme.Title.Left);
    readonly Label levTxt = new(Theme.Body.Left.Outlined);
    readonly Label positionTxt = new(Theme.Small);
    readonly Button leftBtn;
    readonly Button rightBtn;
    (int Level, long Exp) drawnProgress;

    protected HeroPage()
    {
        leftBtn = Button.Icon("UI/arrow_left", LeftRole, Theme.Blue);
        rightBtn = Button.Icon("UI/arrow_right", RightRole, Theme.Blue);
    }

    public MeRoleEntity? currSelMR { get; private set; }

    public int currMREIndex { get; private set; }

    public void LeftRole() => ShowHero(currMREIndex - 1);

    public void RightRole() => ShowHero(currMREIndex + 1);

    protected abstract void DrawHero(MeRoleEntity hero);

    /// <summary>A battle behind the page has given the shown hero experience, and perhaps a level.</summary>
    protected virtual void ShowProgress()
    {
    }

    protected override void OnShown() => ShowHero(MeRoles.pd.currMREIndex);

    protected override void OnUpdate(float dt)
    {
        if (currSelMR is not { } hero || (hero.mrLevel, hero.mrExp) == drawnProgress)
            return;

        SetRoleImg(hero);
        ShowProgress();
    }

    // Otherwise the hero screen would show one hero and dress another.
    protected override void OnHidden()
    {
        if (!IsDestroyed)
            MeRoles.pd.Reselect();
    }

    /// <summary>The page's frame, with the hero and the two arrows above the body.</summary>
    protected Node Stepped(string title, Column body, Action? help = null) => Framed(
        title,
        new Column(gap: 0)
        {
            new Node
            {
                Image.Scene("Scenes/hall", focus: 0.2f),
                new Row(gap: Theme.Pad)
                {
                    leftBtn,
                    new Spacer(),
                    new Node { roleImg }.Sized(128).Padded(5).Skinned(Theme.Selected),
                    new Column(gap: 0, Align.Center) { nameTxt, levTxt }.Wide(170),
                    positionTxt.Sized(120, 52).Skinned(Theme.Plate),
                    new Spacer(),
                    rightBtn,
                }.Padded(Theme.Pad, 0),
            }.Tall(152),
            new Divider(),
            body.Growing().Padded(Theme.Pad, Theme.Gap),
        },
        help is null ? null : Button.Icon("UI/help", help));

    void ShowHero(int index)
    {
        var roster = PubData.playerEntity.roles;
        if (roster.ElementAtOrDefault(index) is not { } hero)
            return;

        currMREIndex = index;
        PubData.currSelMREntity = currSelMR = hero;
        SetRoleImg(hero);
        positionTxt.Text = $"{index + 1} / {roster.Count}";
        leftBtn.Enabled = index > 0;
        rightBtn.Enabled = index + 1 < roster.Count;
        DrawHero(hero);
    }

    /// <summary>The portrait, with the name and level beside it.</summary>
    void SetRoleImg(MeRoleEntity hero)
    {
        drawnProgress = (hero.mrLevel, hero.mrExp);
        roleImg.Load("PlayerHeadImg/" + hero.mrNO);
        nameTxt.Text = hero.mrName;
        levTxt.Text = $"等级:{hero.mrLevel}";
    }
}
