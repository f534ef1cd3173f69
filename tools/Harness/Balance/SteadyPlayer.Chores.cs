/*
 * Does the player's upkeep between battles by clicking buttons by their captions. PlayUntil calls
 * DoChores before each round of fighting, and the tower climb calls it after each victory.
 * DoChores checks the game's state to decide which chores are due, and each chore then finds its
 * own way through the menus. A recent defeat, read from defeatsInRow, makes it spend points and
 * visit the shop sooner.
 */
namespace SixHeroes.Harness;

// What it does between battles.
public partial class SteadyPlayer
{
    /// <summary>Clicking the same button again is quicker than finding another.</summary>
    const float RepeatClickSeconds = 0.25f;

    /// <summary>It lets points pile up to this many, unless it has just lost.</summary>
    const int PointsWorthAVisit = 10;

    const int MostChestsAtOnce = 8;

    /// <summary>
    /// Zero until the first visit, so without a defeat that visit comes at level 2.
    /// </summary>
    int levelWhenShopped;

    static List<MeRoleEntity> Team => PubData.BattleTeam();

    void DoChores()
    {
        // Recruits at most one hero a round; the number of heroes owned is the index of the next
        // in the roster.
        if (Player.roleVal > 0 && Player.roles.Count < Saves.UsualRoster.Count)
            RecruitHero(Saves.UsualRoster[Player.roles.Count]);
        if (!RewardWeekLoop.IsSignedIn)
            SignIn();
        if (PubData.RawCount > 0 && Player.count.rawDoneCount < Player.count.rawCount)
            SpinWheel();
        foreach (var hero in Team)
        {
            if (hero.mrDiyCount.sumCount >= (defeatsInRow > 0 ? 1 : PointsWorthAVisit))
                PlacePoints(hero);
            if (SkillToLearn(hero) is { } skill)
                Learn(hero, skill);
        }
        // Shops after two levels, on entering a new ten, or after a defeat. Having shopped at 19,
        // it goes again at 20, because 20 / 10 exceeds 19 / 10.
        if (Level >= levelWhenShopped + 2 || Level / 10 > levelWhenShopped / 10 || defeatsInRow > 0)
            GoShopping();
    }

    void RecruitHero(HeroClass heroClass)
    {
        game.Click("集市");
        game.Click("招募");
        game.Click(AddRolePanel.pd.ButtonOf(heroClass));
        game.ClosePopups();
    }

    void SignIn()
    {
        game.Click("集市");
        game.Click("签到");
        game.Click("点击领取");
        game.ClosePopups();
    }

    void SpinWheel()
    {
        game.Click("集市");
        game.Click("抽奖");
        // Limited to the wheel's panel, since the button that led here has the same caption.
        game.Click("抽奖", RotaryTablePanel.pd);
        // The prize appears only after a while, and closing popups too early would miss it.
        game.WaitUntil(() => game.TopPopup is not null);
        game.ClosePopups();
    }

    /// <summary>
    /// Opens the hero screen only if no roster place is in reach. Places are matched to heroes by
    /// their position in Player.roles.
    /// </summary>
    void Select(MeRoleEntity hero)
    {
        if (game.Uncovered<RosterPlace>().Count == 0)
            game.Click("英雄");
        if (MeRoles.pd.currMRE != hero)
            game.Click(game.All<RosterPlace>()[Player.roles.IndexOf(hero)]);
    }

    void PlacePoints(MeRoleEntity hero)
    {
        Select(hero);
        game.Click(MeRoles.pd.roleAttrBtn);
        game.PauseAfterClick = RepeatClickSeconds;
        foreach (var type in Saves.RecommendedPointsFor(hero))
            game.Click(game.All<Button>(game.All<PointRow>().Single(row => row.Name == type.Name))[^1]);
        // The usual pace must come back, or all later clicks would be too quick and Played too
        // short.
        game.PauseAfterClick = ClickSeconds;
        game.Click("确认加点");
        game.ClosePopups();
    }

    /// <summary>
    /// Intersect keeps the order of the hero's own list, so this is the first available skill not
    /// yet known; null if there is none or the hero's skills are full.
    /// </summary>
    static string? SkillToLearn(MeRoleEntity hero) =>
        PubData.skillPowerDic[hero.mrNO].Split('_')
            .Intersect([.. PubData.playerEntity.actiWSkills, .. PubData.playerEntity.actiFSkills])
            .FirstOrDefault(code => hero.skills.Count < MeRolesSkillManager.MaxSkills && !PubData.IsExtSkill(hero, code));

    void Learn(MeRoleEntity hero, string skill)
    {
        Select(hero);
        game.Click("学院");
        game.Click(game.All<SkillSlot>().Single(slot => slot.Name == skill));
        game.Click("学习");
        game.Click("确定");
        game.ClosePopups();
    }

    void GoShopping()
    {
        levelWhenShopped = Level;
        game.Click("商店");
        // Ends only because each click raises the shop's level.
        while (Shop.pd.actiLevel < PubData.GetActiRoleMaxLevel().EquipLevel)
            game.Click(game.All<Button>(Shop.pd)[1]);
        // The choice is made anew each time, as every chest changes the purse and the bag.
        for (var opened = 0; opened < MostChestsAtOnce && BestChest() is { } chest; opened++)
        {
            game.Click(chest);
            game.ClosePopups();
        }
        if (PubData.EBag.bagContent.Count > 0)
            DressAndSell();
    }

    /// <summary>The cheapest for a slot that needs a piece; failing that the cheapest of all, to turn the shelf over.</summary>
    Chest? BestChest()
    {
        if (PubData.EBag.bagContent.Count >= Content.BagSize - 1 || !RoleEquiping.Slots.Any(IsWanted))
            return null;

        var affordable = game.All<Chest>().Where(card => CanOpen(card.chest));
        // False sorts before true, so a wanted piece at 500 beats an unwanted one at 100. Gold and
        // gem prices are compared as bare numbers.
        return affordable.MinBy(card => (!IsWanted(card.chest.cpoint), card.chest.csaleCount));
    }

    bool CanOpen(ChestEntity chest) => chest.chestype switch
    {
        ChestKind.Free => chest.freeType == 1,
        ChestKind.Gold => chest.csaleCount <= Player.glod,
        _ => chest.csaleCount <= Player.gem,
    };

    /// <summary>More heroes wear an outdated piece in this slot than the bag has new ones for.</summary>
    static bool IsWanted(EquipSlot slot)
    {
        // With three outdated pieces worn and two new ones in the bag, 3 > 2 and the slot is
        // wanted; a third new one settles it. An empty slot is not counted, as comparing null
        // gives false.
        var fresh = PubData.EBag.bagContent.Values.Where(piece => piece.itemEquipLevel >= Shop.pd.actiLevel);
        return Team.Count(hero => hero.roleEquiping[slot]?.itemEquipLevel < Shop.pd.actiLevel)
            > fresh.Count(piece => piece.equipItem.itemEquipType == slot);
    }

    void DressAndSell()
    {
        // Dressing comes first, so that what the heroes can use has left the bag before spares are
        // picked.
        foreach (var hero in Team)
        {
            Select(hero);
            game.Click("一键装备");
        }

        var lowestLevel = Team.Min(hero => hero.mrLevel);
        // With heroes at levels 12 and 15, a piece of level 10 is sold and one of level 13 is
        // kept.
        var spares = game.All<Slot>(game.One<BagGrid>()).FindAll(cell => cell.itemSlot.itemEquipLevel <= lowestLevel);
        if (spares.Count == 0)
            return;

        game.Click("出售");
        game.PauseAfterClick = RepeatClickSeconds;
        spares.ForEach(game.Click);
        game.PauseAfterClick = ClickSeconds;
        game.Click("确认出售");
    }
}
