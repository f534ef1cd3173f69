namespace SixHeroes.Game;

/// <summary>A small card about a skill, which goes after a few seconds or when clicked.</summary>
public abstract class SkillNews() : NewsCard(760, 190)
{
    Countdown countdown = new(Content.GET_SKILL_TIME);

    protected static Node Icon(SkillEntity skill) =>
        new Node { new Image("UI/glow").Sized(200).At(68, 68), new Image("SkillsImg/" + skill.seNO) }.Sized(136);

    /// <summary>News taken in while it waited is new to the player, who gets the card's whole time to read it.</summary>
    protected void CountAfresh() => countdown = new(Content.GET_SKILL_TIME);

    protected override void Count(float dt)
    {
        if (countdown.IsRunning)
            countdown.Tick(dt);
        else
            OnClick();
    }
}
