/*
 * Checks the team in both directions: the snapshot uploaded with a save, and downloaded heroes
 * turned into arena opponents. Upload tests call AutoSaveData, step the game and read the request
 * that was sent. Download tests start from Downloaded, alter some fields, and pass the heroes to
 * CreateComboEntitys or, through Challenge, to the lobby's fight button. Downloaded reads the
 * current player from PubData, so a game must be running first.
 */
namespace SixHeroes.Tests;

public sealed class LineupTests
{
    [Fact]
    public void The_snapshot_holds_the_first_four_heroes_and_its_reply_brings_the_banner()
    {
        using var game = TestGame.Start(Saves.WithTeam(6, level: 30));
        game.Player.skyGem = 0.05f;
        game.Player.roles[0].skillPro.Add(new SkillPro { skillNo = "SKILL001", skillAttrVal = 0.1f, skillAttrTime = 1 });
        PubData.AutoSaveData();
        game.Step(2);

        var sent = Reply.Parse(game.Network.Sent[^1].Json);
        var heroes = sent.List("Roles");
        Assert.Equal(game.Player.roles.Take(4).Select(hero => hero.mrNO), heroes.Select(hero => hero.Text("RoleNo")));
        // A bonus is written as code, kind, value and time, closed by a comma. The kind is not set
        // above and goes out as 0.
        Assert.Equal(("SKILL001_1,", "SKILL001_0_0.1_1,"), (heroes[0].Text("SKILLSTR"), heroes[0].Text("SKILLPRO")));
        Assert.Equal(("0.05", 0.05f), (sent.Object("User").Text("SkyGem"), game.Reload().skyGem));
        Assert.Single(game.All<MoveMessage>());
    }

    [Fact]
    public void A_lucky_battle_sends_the_team_without_its_luck()
    {
        using var game = TestGame.Start(Saves.WithTeam(2, level: 10));
        // Taken before the battle, because the lucky roll raises hit points by 30% and the upload
        // must still carry these values.
        var usual = game.Player.roles.ConvertAll(hero => hero.mrAttr.hp.ToText());
        game.Player.luck = 1;
        game.Dice.Script(0, 4);
        game.StartMapBattle(level: 10);
        Assert.True(game.Sees("气血上限加成 30%"));

        PubData.AutoSaveData();
        game.Step(2);

        var sent = Reply.Parse(game.Network.Sent.Last(request => request.Path == Content.UPLOAD_USER_SAVE).Json);
        Assert.Equal(usual, sent.List("Roles").Select(hero => hero.Text("HP")));
    }

    [Fact]
    public void A_downloaded_skill_is_a_copy_with_every_bonus_for_its_code()
    {
        using var game = TestGame.Start(Saves.WithWarrior());
        var row = PubData.skList.First(skill => skill is { seNO: "SKILL003", seLevel: 2 });
        // Both SKILL003 bonuses count: their times 1 and 2 add 3, kind 0 adds 0.1 to seWHit and
        // kind 1 adds 0.2 to seFHit.
        var expected = (row.seAttrTime + 3, row.seWHit + 0.1f, row.seFHit + 0.2f);
        var hero = Downloaded()
            .With("skillstr", "SKILL003_2,SKILL001_99,")
            .With("skillpro", "SKILL003_0_0.1_1,SKILL003_1_0.2_2,SKILL004_0_5_5,");

        // Five equal heroes give four combatants. Had the bonuses been written into the shared
        // skill row, the second hero would already start from raised values. The unknown level
        // SKILL001_99 and the bonus for SKILL004, which the hero lacks, leave no trace.
        PubData.CreateComboEntitys([.. Enumerable.Repeat(Reply.Parse(hero.ToJson()), 5)]);

        Assert.Equal(4, PubData.pkCombos.Count);
        Assert.All(
            PubData.pkCombos.Select(combatant => Assert.Single(combatant.skills)),
            skill => Assert.Equal(expected, (skill.seAttrTime, skill.seWHit, skill.seFHit)));
    }

    /// <summary>
    /// In turn: an unknown hero, not a number, a fraction where an integer belongs, a skill without
    /// its level, and a bonus whose value is no number.
    /// </summary>
    [Theory]
    [InlineData("roleNo", "Player007")]
    [InlineData("hp", "NaN")]
    [InlineData("jshpn", "1.5")]
    [InlineData("skillstr", "SKILL003,")]
    [InlineData("skillpro", "SKILL001_0_much_1,")]
    public void An_unreadable_hero_opens_no_fight(string key, string value)
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        Challenge(game, Downloaded(), Downloaded().With(key, value));

        // The readable hero ahead of the bad one has already been added, hence 1, but no fight
        // opens and none is used up.
        Assert.Equal((1, 0, false), (PubData.pkCombos.Count, game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
        Assert.Contains("malformed", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_team_of_no_heroes_opens_no_fight()
    {
        using var game = TestGame.Start(Saves.WithWarrior(level: 20));
        game.EnterArena();
        Challenge(game);

        Assert.Equal((0, false), (game.Player.count.pkDoneCount, PKAttack.pd.IsShown));
    }

    /// <summary>
    /// Both 3e38 rows lie near the limits of a float, so doubling them overflows to infinity; 1e-40
    /// is below the smallest normal float. The integers are the limits of an int.
    /// </summary>
    [Theory]
    [InlineData("3e38", "2147483647")]
    [InlineData("-3e38", "-2147483648")]
    [InlineData("0", "0")]
    [InlineData("1e-40", "1")]
    public void A_fight_against_a_forged_team_is_drawn_and_comes_to_its_result(string fraction, string integer)
    {
        var integers = "roleLevel powerLevel subhpn enemyms absorbhpn jshpn fetterDamaHpn fetterHitHpn".Split();
        using var game = TestGame.Start(Saves.WithTeam(4, level: 20));
        var forged = Downloaded();
        foreach (var key in forged.Keys.ToList())
            forged[key] = integers.Contains(key) ? integer : fraction;
        // The loop has overwritten these too, and they need a readable form or the hero would be
        // rejected before the fight.
        forged.With("roleNo", HeroCode.Mage).With("skillstr", "NONE_1,SKILL001_1,")
            .With("skillpro", $"SKILL001_0_{fraction}_{integer},");

        // The warrior opens with a stun on the first of them, and the last lives long enough to strike.
        game.Player.roles[0].mrAttr.fullHPN = 1000;
        game.EnterArena();
        Challenge(game, Downloaded().With("speed", fraction), forged, Downloaded().With("roleLevel", integer).With("hp", "1e6"));
        game.Wait(5);
        // Drawn once during the fight and once on the result, since extreme numbers may fail only
        // when they are painted.
        game.Picture().Dispose();
        game.WaitUntil(() => PKAttackSuccess.pd.IsShown, Content.PK_RUN_TIME);
        game.Picture().Dispose();

        Assert.Equal(1, game.Reload().PKCount);
    }

    /// <summary>Presses the lobby's fight button, and has the server answer with this team.</summary>
    static void Challenge(TestGame game, params Form[] heroes)
    {
        // The reply is in place before the click. The lobby must already be open, and an empty
        // list sends an empty team.
        var team = Form.ToIndentedJson(heroes);
        game.Network.Answer(Content.PK_USER_ROLES, TestNetwork.Saying($$"""{"isSuccess":true,"userRoles":{{team}}}"""));
        game.Click("开始竞技");
    }

    /// <summary>The player's first hero as the server hands it to an opponent.</summary>
    static Form Downloaded()
    {
        var hero = new Form { ["roleNo"] = HeroCode.Warrior, ["roleLevel"] = "1", ["powerLevel"] = "0" };
        // Keys are lower-cased, HP becoming hp, except those starting with fetter. The three set
        // above have capitals inside, which lower-casing would lose.
        foreach (var (key, value) in PubData.Role2Dic(PubData.playerEntity.roles[0]))
            hero[key.StartsWith("fetter") ? key : key.ToLowerInvariant()] = value;
        return hero;
    }
}
