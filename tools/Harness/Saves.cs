namespace SixHeroes.Harness;

/// <summary>Players at some stage of the game, for <see cref="TestGame.Start"/>. Combine them with +.</summary>
public static partial class Saves
{
    /// <summary>The order in which a player who follows the guide recruits.</summary>
    public static readonly IReadOnlyList<HeroClass> UsualRoster =
        [HeroClass.Warrior, HeroClass.Support, HeroClass.Archer, HeroClass.Mage, HeroClass.Warlock, HeroClass.Tank];

    public static Action<PlayerEntity> WithWarrior(int level = 1, long gold = 0, long gems = 0) => WithTeam(1, level, gold, gems);

    /// <summary>Heroes in their starting pieces, with all their attribute points still to place.</summary>
    public static Action<PlayerEntity> WithTeam(int heroes, int level = 1, long gold = 0, long gems = 0) =>
        WithHeroes(level, [.. UsualRoster.Take(heroes)]) + WithPurse(gold, gems);

    public static Action<PlayerEntity> WithHeroes(int level, params HeroClass[] roster) => player =>
    {
        foreach (var hero in roster.Select(heroClass => Recruit.Of(heroClass).NewHero()))
        {
            hero.point = player.roles.Count;
            player.roles.Add(hero);
            (hero.mrLevel, hero.mrDiyCount.sumCount) = (level, 5 * (level - 1));
            PubData.dm.GetRoleDataByLevel(hero);
            PubData.CalcRoleAttrs(hero);
        }
        player.roleVal = Math.Max(0, player.roleVal - roster.Length);
    };

    public static Action<PlayerEntity> WithPurse(long gold, long gems) => player => (player.glod, player.gem) = (gold, gems);

    /// <summary>Every hero wears pieces of one quality, of the highest level it can.</summary>
    public static Action<PlayerEntity> Wearing(Quality quality, bool sets = false, bool ownStyle = true) => player =>
    {
        foreach (var hero in player.roles)
        {
            var level = Math.Max(1, hero.mrLevel / 10 * 10);
            var isPhysical = hero.mrType.IsPhysical == ownStyle;
            foreach (var slot in RoleEquiping.Slots)
            {
                var rows = (sets && level > 1 ? PubData.levelSetEquipList : PubData.levelNotSetEquipList)[level][slot];
                var row = rows.FindLast(row => row.equipItem.IsPhysical == isPhysical) ?? rows[0];
                hero.roleEquiping[slot] = PubData.GetItemByID(row.itemID, quality);
            }
            PubData.RoleEquipChangeCalc(hero);
        }
    };

    /// <summary>Pieces of every slot and quality in turn, every third of a set.</summary>
    public static Action<PlayerEntity> WithBag(int pieces, int level = 1) => _ =>
    {
        for (var i = 0; i < pieces; i++)
            PubData.Item2Bag(Piece(i, level));
    };

    /// <summary>Every page of the warehouse unlocked and filled.</summary>
    public static Action<PlayerEntity> WithFullWarehouse(int level) => player =>
    {
        foreach (var page in player.ibags)
        {
            page.Clear();
            page.AddRange(Enumerable.Range(0, 30).Select(i => Piece(i, level)));
        }
    };

    public static Action<PlayerEntity> WithMaps(int unlocked) => player => player.maps = [.. Enumerable.Range(1, unlocked)];

    /// <summary>A few minutes into the game.</summary>
    public static Action<PlayerEntity> Early => WithTeam(2, level: 3, gold: 20400, gems: 5776) + WithBag(3) + WithMaps(2);

    /// <summary>A few evenings in: everything is open, little is full, and a recruit is waiting.</summary>
    public static Action<PlayerEntity> Middling =>
        WithTeam(4, level: 30, gold: 400_000, gems: 60_000) + Wearing(Quality.Blue) + WithPointsPlaced
        + WithBag(10, level: 30) + WithMaps(12) + (player => player.roleVal = 1);

    /// <summary>Everything as large, long and full as it gets.</summary>
    public static Action<PlayerEntity> Late =>
        WithTeam(6, level: 120, gold: 9_876_543_210, gems: 987_654_321) + Wearing(Quality.Red, sets: true)
        + WithBag(18, level: 120) + WithFullWarehouse(level: 120) + WithMaps(120) + WithSignatureSkills + WithRebirths(3)
        + (player =>
        {
            player.meName = "天下无敌六英雄传奇大冒险";
            foreach (var skill in PubData.skList)
            {
                var obtained = skill.seType == SkillType.Physical ? player.actiWSkills : player.actiFSkills;
                if (!obtained.Contains(skill.seNO))
                    obtained.Add(skill.seNO);
            }
        });

    static Item Piece(int index, int level) =>
        PubData.CreateEquipItem(
            level, (Quality)(4 - index % 4), RoleEquiping.Slots[index * 3 % 8], set: index % 3 == 0 ? 1 : 0, eid: null);
}
