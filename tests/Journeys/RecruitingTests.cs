/*
 * Recruits heroes by clicking and reads the save to see who came and what it cost. The warrior has
 * to be the first; the classes picked after that cost one roleVal each, and a class already in the
 * roster is refused.
 */
namespace SixHeroes.Tests;

public sealed class RecruitingTests
{
    [Fact]
    public void The_warrior_comes_dressed_and_leaves_the_bag_as_it_was()
    {
        using var game = TestGame.Start(Saves.WithBag(3));
        game.Click("招募战士");

        var saved = game.Reload();
        var warrior = Assert.Single(saved.roles);
        Assert.Equal((HeroCode.Warrior, 1, 500), (warrior.mrNO, warrior.mrLevel, warrior.ps));
        Assert.Equal(["SKILL001_1"], warrior.skillstr);
        // The starting pieces are already worn, with ids that end in the slot's number, and the
        // bag's count of 3 below shows that none was left in it.
        Assert.All(RoleEquiping.Slots, slot => Assert.Equal($"TF00{(int)slot}", warrior.roleEquiping[slot]?.itemID));
        Assert.Equal(1, saved.roleVal);
        Assert.Equal(3, saved.bas["ebag"].bagContent.Count);
        Assert.Empty(game.All<StartPanel>());
    }

    [Fact]
    public void Each_class_costs_one_value_and_is_recruited_once()
    {
        using var game = TestGame.Start(Saves.WithWarrior() + (player => player.roleVal = 4));
        game.Click("招募");

        game.Click("已招募");
        Assert.Equal("已经拥有该角色", game.Toast);
        // Four values pay for exactly these four, so the next class meets a balance of 0. With the
        // warrior they make the five marks counted below.
        HeroClass[] picks = [HeroClass.Tank, HeroClass.Archer, HeroClass.Warlock, HeroClass.Mage];
        foreach (var pick in picks)
        {
            game.Click(AddRolePanel.pd.ButtonOf(pick));
            game.ClosePopups();
        }
        game.Click(AddRolePanel.pd.ButtonOf(HeroClass.Support));

        Assert.Equal("招募值不足 , 无法招募", game.Toast);
        Assert.Equal(5, game.Texts.Count(text => text == "已招募"));
        Assert.Equal([HeroClass.Warrior, .. picks], game.Reload().roles.Select(hero => hero.mrType));
        Assert.Equal(0, game.Reload().roleVal);
    }

    [Fact]
    public void The_tavern_lets_nobody_come_before_the_warrior()
    {
        using var game = TestGame.Start();
        AddRolePanel.pd.Open();
        game.Click(AddRolePanel.pd.ButtonOf(HeroClass.Mage));
        Assert.Empty(game.Player.roles);
    }
}
