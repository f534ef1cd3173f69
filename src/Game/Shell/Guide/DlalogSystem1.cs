namespace SixHeroes.Game;

/// <summary>The support hero asks to join, letter by letter. A click finishes her line, and the next closes the panel.</summary>
public sealed class DlalogSystem1 : Popup
{
    const string Line = "我不能再让你一个人战斗!";

    /// <summary>Seconds for each character.</summary>
    const float TextSpeed = 0.1f;

    readonly Label showText = new(Theme.Body.Left.OfSize(52).In(Theme.Ink));
    bool textFinished;
    bool cacelTyping;

    public DlalogSystem1()
    {
        Add(new Column(gap: 0)
        {
            new Row
            {
                Figure.Hero(HeroCode.Warrior, 460),
                new Spacer(),
                Figure.Hero(HeroCode.Support, 460).With(figure => figure.Stretch = new Vector2(-1, 1)),
            },
            new Column
            {
                new Label("辅助", Theme.Heading).Padded(40, 6).Skinned(Theme.Panel with { Radius = 100 }).Aligned(Align.End),
                showText.Tall(110),
                new Button("并肩作战", OnClose, Theme.Gold).Wide(320).Aligned(Align.End),
            }.Padded(48, 32).Skinned(Theme.Parchment.Bordered(Theme.Brass, 6)),
        }.Margined(new Edges(Left: 48, Right: 48, Bottom: 240)).Aligned(y: Align.End));
        Clicked += OnClick;
    }

    /// <summary>A step of the guide: the player answers her before anything else.</summary>
    protected override bool HoldsTheScreen => true;

    public void OnClose()
    {
        Close();
        GuideManagers.pd.AddHelp1();
    }

    protected override void OnStart() => Run(TypeLine());

    void OnClick()
    {
        if (textFinished)
            OnClose();
        else
            cacelTyping = true;
    }

    IEnumerable<Wait> TypeLine()
    {
        for (var length = 1; length < Line.Length && !cacelTyping; length++)
        {
            showText.Text = Line[..length];
            yield return Wait.Seconds(TextSpeed);
        }
        showText.Text = Line;
        textFinished = true;
    }
}
