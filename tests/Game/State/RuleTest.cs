namespace SixHeroes.Tests;

/// <summary>A running game with a new player who has no hero and no money, for calling its rules directly.</summary>
public abstract class RuleTest : IDisposable
{
    protected RuleTest() => Player.gem = Player.glod = 0;

    protected TestGame Game { get; } = TestGame.Start();

    protected Dice Dice => Game.Dice;

    protected static PlayerEntity Player => PubData.playerEntity;

    protected static FileUtils Store => FileUtils.GetInstance();

    /// <summary>The player as the save file has it.</summary>
    protected static PlayerEntity Saved => FileUtils.ReadPlayer(Store.playerFilePath);

    protected static List<Item> BagItems => [.. PubData.EBag.bagContent.Values];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A toast or a window says this, though another window may lie over it.</summary>
    protected void AssertShown(string text) => Assert.Contains(text, Game.All<Label>().Select(label => label.Text));

    /// <summary>Adds a hero without pieces, skills or attributes to the roster.</summary>
    protected static MeRoleEntity AddHero(HeroClass heroClass = HeroClass.Warrior, int level = 1)
    {
        var hero = new MeRoleEntity
        {
            mrNO = HeroCode.Of(heroClass),
            mrName = PubData.GetRoleTypeString(heroClass),
            mrType = heroClass,
            mrLevel = level,
            mrNextExp = DataManager.GetInstance().LevelExpDir[level],
            mrDiyCount = new RoleDiyAttr(),
            skillstr = [],
        };
        Player.roles.Add(hero);
        PubData.InitCurrPlayerData();
        return hero;
    }

    /// <summary>Adds a hero for each level: a warrior, an archer, and so on.</summary>
    protected static List<MeRoleEntity> AddHeroes(params int[] levels) =>
        [.. levels.Select((level, index) => AddHero(HeroClass.Warrior + index, level))];

    /// <summary>A catalogue row; with a code of its own it also serves as an owned piece.</summary>
    protected static Item Row(string id, EquipSlot slot, EquipItem? part = null, int level = 10)
    {
        part ??= new EquipItem();
        part.itemEquipType = slot;
        return new Item
        {
            itemID = id,
            itemName = id,
            itemType = ItemType.Equipment,
            itemLevel = Quality.Green,
            itemEquipLevel = level,
            equipItem = part,
        };
    }

    protected static EquipItem OfSet(string set, string bonuses = "", int size = 8) =>
        new() { isSet = 1, setID = set, setName = set, setType = size, setAttr = bonuses };

    /// <summary>Replaces the shipped equipment catalogue.</summary>
    protected static void UseCatalogue(params Item[] rows)
    {
        PubData.itemList = [.. rows];
        PubData.setEquipList.Clear();
        PubData.levelSetEquipList.Clear();
        PubData.levelNotSetEquipList.Clear();
        PubData.InitSetEquips();
    }
}
