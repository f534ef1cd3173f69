/*
 * Covers how a hero gains, improves, swaps, loses and describes skills. A hero holds its skills
 * twice, as strings such as SKILL001_2 in skillstr and as the SkillEntity objects in skills, and
 * most tests end by checking that both agree. Know sets the strings and rebuilds the objects, Use
 * adds proficiency through PubData.SetSkillCount, and AssertKnows compares both forms, order
 * included. Changes are made on one warrior, who is also the selected hero.
 */
namespace SixHeroes.Tests;

public sealed class SkillTests : RuleTest
{
    readonly MeRoleEntity warrior;

    /// <summary>
    /// The warrior is also made the selected hero because SwapSkill is given only two positions and
    /// no hero.
    /// </summary>
    public SkillTests() => PubData.currSelMREntity = warrior = AddHero();

    [Fact]
    public void Skills_are_rebuilt_from_their_strings_and_count_as_obtained_once()
    {
        // Know already rebuilds once, so the call below is the second time; the obtained lists
        // must still name a skill once. The unknown SKILL999 is dropped.
        Know("SKILL001_2", "SKILL999_1", "SKILL006_1");
        PubData.InitRolesSkills(warrior);

        Assert.Equal(["SKILL001_2", "SKILL006_1"], SkillsOf(warrior));
        Assert.Equal(["SKILL001"], Player.actiWSkills);
        Assert.Equal(["SKILL006"], Player.actiFSkills);
    }

    [Fact]
    public void Learning_swapping_and_forgetting_keep_skills_and_strings_in_step()
    {
        Know("SKILL001_2");
        // The lesson is a level 4 row, yet the hero learns the skill at level 1, as the strings
        // below show.
        var lesson = PubData.GetSkill("SKILL003", 4)!;

        PubData.AddRoleSkill(warrior, lesson);
        Assert.Equal(("战士", true), (PubData.CheckSkillEdu(lesson), PubData.IsExtSkill(warrior, "SKILL003")));

        PubData.SwapSkill(0, 1);
        // Reads the save without a call to SavePlayerData, so the swap has to save by itself.
        AssertKnows(Saved.roles[0], "SKILL003_1", "SKILL001_2");

        PubData.RemoveRoleSkill(warrior, lesson);
        AssertKnows(warrior, "SKILL001_2");
        Assert.Equal("", PubData.CheckSkillEdu(lesson));
    }

    [Fact]
    public void Full_proficiency_raises_the_heros_own_copy_once_the_rebirths_suffice()
    {
        // Taken before the level rises and compared at the end, to prove that the hero's skill is
        // a copy and the shared catalogue stays as it was.
        var catalogue = GameJson.Write(PubData.skList);
        Know("SKILL001_1");
        var skill = warrior.skills[0];
        skill.upRolePowerLevel = 1;

        // Proficiency goes beyond the need but the level stays at 1, because one rebirth is
        // required. After the rebirth a single further use raises it, and the surplus is dropped:
        // the expected level 2 row starts from the catalogue's own proficiency.
        Use("SKILL001", skill.seExp + 5);
        Assert.Equal((1, skill.seExp + 5), (skill.seLevel, skill.seCurrExp));
        warrior.mrPowerLevel = 1;
        Use("SKILL001");

        var expected = PubData.GetSkill("SKILL001", 2)!.clone();
        expected.upRolePowerLevel = 1;
        Assert.Equivalent(expected, skill);
        AssertKnows(warrior, "SKILL001_2");
        Assert.Equal(catalogue, GameJson.Write(PubData.skList));
    }

    [Fact]
    public void A_skill_at_its_last_level_or_no_longer_held_gains_nothing()
    {
        Know("SKILL001_5");

        Use("SKILL001");
        // A battle can still report a skill that the hero has since lost; this must neither throw
        // nor count for another skill.
        Use("SKILL002");

        Assert.Equal(0, warrior.skills[0].seCurrExp);
    }

    /// <summary>
    /// In the first case the key skill reaches its last level beside skills 1 and 29, so it leaves
    /// and SKILL037 joins at the end. In the second it only reaches level 4. In the third, SKILL003
    /// stands in for a signature skill, so it becomes an ordinary level 5.
    /// </summary>
    [Theory]
    [InlineData("SKILL002_4 SKILL001_1 SKILL029_1", "SKILL001_1 SKILL029_1 SKILL037_1")]
    [InlineData("SKILL002_3 SKILL001_5 SKILL029_1", "SKILL002_4 SKILL001_5 SKILL029_1")]
    [InlineData("SKILL002_4 SKILL001_1 SKILL003_1", "SKILL002_5 SKILL001_1 SKILL003_1")]
    public void The_key_skill_awakens_at_its_last_level_beside_the_other_signature_skills(string before, string after)
    {
        warrior.mrPowerLevel = 99;
        Know(before.Split());

        Use("SKILL002", warrior.skills[0].seExp);

        AssertKnows(warrior, after.Split());
    }

    /// <summary>
    /// For the warrior 2 is the key skill and 37 the awakened one. Skill 1 is a signature skill but
    /// may go, and 4 is the key of another class.
    /// </summary>
    [Theory]
    [InlineData("SKILL002", false)]
    [InlineData("SKILL037", false)]
    [InlineData("SKILL001", true)]
    [InlineData("SKILL004", true)]
    public void Only_the_own_classs_key_and_awakened_skills_cannot_be_forgotten(string code, bool mayForget) =>
        Assert.Equal(mayForget, PubData.DelSkillByRole(warrior, new SkillEntity { seNO = code }));

    [Theory]
    [InlineData(SkillType.Physical, SkillRange.FrontRow, "", "[敌方前排]造成自身 [15%] 的物理伤害")]
    [InlineData(SkillType.Magic, SkillRange.One, "zs", "[敌方单人]造成自身 [210%] 的法术伤害 , 附带 [{0}] 效果 , 持续 4 秒")]
    [InlineData(SkillType.Support, SkillRange.All, "hc", "[我方全体]施加自身法术 [210%] 的 [{0}] 效果 , 持续 [4] 秒")]
    public void A_skill_is_described_by_its_kind(SkillType type, SkillRange range, string effect, string expected)
    {
        // Both factors are set to different values, so using the wrong one shows: 0.15 must appear
        // as 15% for the physical skill and 2.1 as 210% for the other two.
        var skill = new SkillEntity { seName = "甲", seType = type, seRang = range, seFAttr = effect };
        (skill.seWHit, skill.seFHit, skill.seAttrTime) = (0.15f, 2.1f, 4);

        var text = PubData.ShowOneSkillTxt(skill).Replace("<color=red>", "[").Replace("</color>", "]");

        Assert.Equal("技能(甲)说明:\r\n对" + string.Format(expected, AttackUtils.GetStateNameByAttr(effect)), text);
    }

    [Fact]
    public void The_long_description_shows_progress_and_the_next_level_while_there_is_one()
    {
        warrior.mrPowerLevel = 3;
        // Level 4 is cloned because its values are changed next and the catalogue row is shared;
        // level 5 is only read.
        var (fourth, fifth) = (PubData.GetSkill("SKILL001", 4)!.clone(), PubData.GetSkill("SKILL001", 5)!);
        (fourth.seName, fourth.seCurrExp, fourth.seExp, fourth.upRolePowerLevel) = ("甲", 7, 90, 2);

        Assert.Equal(
            "甲\r\n类型:等级: 4\r\n熟练度:7 / 90\r\n重生次数:3 / 2\r\n\r\n"
            + $"{PubData.ShowOneSkillTxt(fourth)}\r\n\r\n下一级:\r\n{PubData.ShowOneSkillTxt(fifth)}",
            PubData.ShowSkillTxt(fourth));
        Assert.DoesNotContain("下一级", PubData.ShowSkillTxt(fifth));
    }

    static IEnumerable<string> SkillsOf(MeRoleEntity hero) => hero.skills.Select(skill => $"{skill.seNO}_{skill.seLevel}");

    static void AssertKnows(MeRoleEntity hero, params string[] skills)
    {
        Assert.Equal(skills, hero.skillstr);
        Assert.Equal(skills, SkillsOf(hero));
    }

    static void Use(string code, int times = 1) => PubData.SetSkillCount(HeroCode.Warrior, code, times);

    void Know(params string[] skills)
    {
        warrior.skillstr = [.. skills];
        PubData.InitRolesSkills(warrior);
    }
}
