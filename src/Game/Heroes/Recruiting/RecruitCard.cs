/*
 * Shows one class as a card in the tavern. The constructor builds what stays fixed from Recruit
 * and ClassStory, while Refresh sets what depends on the player, so it must run before the card is
 * right and again after each recruitment. The button runs the enlist action it was given, which
 * makes its own checks.
 */
namespace SixHeroes.Game;

/// <summary>One class in the tavern: its figure, what it is good at, and the button that recruits it.</summary>
public sealed class RecruitCard : Column
{
    readonly Recruit recruit;
    readonly Label skillTxt = new(Theme.Small.Left);
    readonly Image ownedImg = new("UI/check");

    public RecruitCard(HeroClass heroClass, Action enlist) : base(gap: 8)
    {
        recruit = Recruit.Of(heroClass);
        Button = new Button("招募", enlist);
        var story = ClassStory.Of(recruit.Code);
        this.Padded(12).Skinned(Theme.Panel).Holding(
            new Node
            {
                new Image("UI/glow") { Alpha = 0.5f },
                Figure.Hero(recruit.Code, 270).Centered(),
                ownedImg.Sized(64).Margined(8).Aligned(Align.End, Align.Start),
            }.Growing().Skinned(new Skin(story.Banner, story.Banner.Darker(0.6f), 12)),
            new Row { new Label(recruit.Name, Theme.Heading.Left).Growing(), new Label(story.Role, Theme.Hint) }.Padded(8, 0),
            Trait("UI/star", new Label(story.Talent, Theme.Small.Left), "天赋"),
            Trait("SkillsImg/" + recruit.Skill, skillTxt, "技能"),
            Button);
    }

    public Button Button { get; }

    public void Refresh()
    {
        var player = PubData.playerEntity;
        var isOwned = AddRolePanel.IsExtRole(recruit.Code);
        // Looked up at level 1, the level at which a recruit starts; an unknown skill leaves the
        // text empty.
        skillTxt.Text = PubData.GetSkill(recruit.Skill, 1)?.seName ?? "";
        ownedImg.Visible = isOwned;
        Button.Text = isOwned ? "已招募" : "招募";
        // Ownership is tested first, so gold means both missing and affordable. This changes the
        // look alone: with a value of 0 the button can still be pressed, and Enlist answers with a
        // message.
        Button.Look = isOwned ? Theme.Quiet : player.roleVal > 0 ? Theme.Gold : Theme.Blue;
        // Further recruit values come with the warrior's levels alone, so he must be the first.
        Button.Enabled = player.roles.Count > 0 || recruit.Class == HeroClass.Warrior;
    }

    static Row Trait(string icon, Label name, string kind) =>
        new Row(gap: 10) { new Image(icon).Sized(40), new Label(kind, Theme.Hint), name.Growing() }.Padded(8, 0);
}
