namespace SixHeroes.Game;

/// <summary>
/// A small card about a skill, which goes after a few seconds or when clicked. It mostly comes in the middle of a battle, so
/// it dims nothing and leaves the rest of the screen in use.
/// </summary>
public abstract class SkillNews : Node
{
    const float FirstTop = 260;
    const float CardHeight = 190;
    const int Places = 4;

    readonly Countdown countdown = new(Content.GET_SKILL_TIME);
    int place;

    protected SkillNews()
    {
        this.Sized(760, CardHeight).Aligned(Align.Center, Align.Start).Padded(32, 16).Skinned(Theme.Selected);
        Clicked += OnClick;
    }

    public void OnClick() => Destroy();

    protected static Node Icon(SkillEntity skill) =>
        new Node { new Image("UI/glow").Sized(200).At(68, 68), new Image("SkillsImg/" + skill.seNO) }.Sized(136);

    protected override void OnCreated()
    {
        var taken = BGMain.pd.Children.OfType<SkillNews>().Where(news => news != this).Select(news => news.place);
        place = Enumerable.Range(0, Places).Except(taken).FirstOrDefault();
        Margin = new Edges(Top: FirstTop + place * (CardHeight + Theme.Gap));
        Play(Tween.Value(-80, 0, 0.25f, y => Offset = new Vector2(0, y)).Eased(Ease.OutBack));
    }

    protected override void OnUpdate(float dt)
    {
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else
            OnClick();
    }
}
