/*
 * Presents a hero who has already joined the roster, using the name from Recruit and the words
 * from ClassStory. A tap redraws the tavern, hides the greeting and, for the warrior or the
 * support hero, starts a further step.
 */
namespace SixHeroes.Game;

/// <summary>Greets a new hero. Closing it leads a new player on to the next step of the guide.</summary>
public sealed class GetRole : Popup
{
    readonly string roleNo;

    public GetRole(string roleNo)
    {
        this.roleNo = roleNo;
        // First throws if no recruit has this code, and ClassStory.Of throws if it has no story,
        // so a new class needs an entry in both.
        var name = Recruit.All.First(recruit => recruit.Code == roleNo).Name;
        var story = ClassStory.Of(roleNo);
        Add(new Dialog("新英雄加入", width: 860)
        {
            new Node { new Image("UI/rays").Sized(680).At(394, 260), Figure.Hero(roleNo, 500).Centered() },
            new Row(gap: Theme.Pad)
            {
                new Image("PlayerHeadImg/" + roleNo).Sized(140).Padded(6).Skinned(Theme.Selected),
                new Column(gap: 4, Align.Center)
                {
                    new Label($"{name} · {story.Role}", Theme.Heading.Left.OfSize(46)),
                    new Label(story.Greeting, Theme.Body.Left) { Wraps = true },
                }.Growing(),
            }.Padded(Theme.Gap).Skinned(Theme.Well),
            Dialog.TapHint(),
        });
        Clicked += OnClick;
    }

    public void OnClick()
    {
        AddRolePanel.pd.Refresh();
        Hide();
        if (roleNo == HeroCode.Warrior)
            PubData.ShowDlalog1();
        else if (roleNo == HeroCode.Support)
            GuideManagers.pd.AddHelp2();
    }
}
