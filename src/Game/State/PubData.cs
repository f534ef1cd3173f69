namespace SixHeroes.Game;

/// <summary>
/// The global holder: the state of the run, which every part of the game reads and changes in place, and the rules they
/// share. The rules are spread over one file for each concern; the static state is all here.
/// </summary>
public partial class PubData
{
    // The player.

    /// <summary>The server partition, as decimal text. It names the folder of the save.</summary>
    public static string area;

    public static PlayerEntity playerEntity;

    /// <summary>The player's equipment bag.</summary>
    public static Bag EBag;

    /// <summary>The player's warehouse pages.</summary>
    public static List<List<Item>> IBag;

    /// <summary>The pieces that lie in the workshop, by operation and side.</summary>
    public static OrderedDictionary<string, OrderedDictionary<string, Item>> modifyItem;

    /// <summary>The player was created in this run.</summary>
    public static bool isFirst;

    /// <summary>The path of the cloud-save archive.</summary>
    public static string persistDataPath;

    /// <summary>The battle team as it stood when the last battle started.</summary>
    public static List<MeRoleEntity> currPlayerData;

    internal static FileUtils? saveStore;

    // The catalogues. Their rows are templates: whatever is owned or fights is a copy.

    public static DataManager dm;

    /// <summary>Banned nicknames.</summary>
    public static List<string> noSendList;

    /// <summary>All skills, the physical ones, and the others.</summary>
    public static List<SkillEntity> skList, skwList, skfList;

    public static List<EnemyData> edList;

    /// <summary>The three monsters of the highest level, last row first.</summary>
    public static List<EnemyData> edFullList;

    public static List<Item> itemList;

    /// <summary>The rows that make up each set.</summary>
    public static OrderedDictionary<string, List<Item>> setEquipList;

    /// <summary>The set rows and the plain rows, by equipment level and slot.</summary>
    public static OrderedDictionary<int, OrderedDictionary<EquipSlot, List<Item>>> levelSetEquipList, levelNotSetEquipList;

    /// <summary>Worn pieces of each set, for the hero recomputed last.</summary>
    public static OrderedDictionary<string, int> equipSetDic;

    /// <summary>Each hero's three signature skills, joined by "_".</summary>
    public static Dictionary<string, string> skillPowerDic;

    public static Dictionary<string, string> enemyNames;

    /// <summary>The shop's chests by equipment level, kind and position.</summary>
    public static Dictionary<int, Dictionary<ChestKind, Dictionary<int, ChestEntity>>> chests;

    // Caps, timers and flags.

    /// <summary>The stamina that a battle costs each hero of the team.</summary>
    public static int attackPS;

    /// <summary>What each hero of the team paid for the last battle charged, whatever the price is now.</summary>
    public static int paidPS;

    /// <summary>The caps on diamonds and gold. They are 0, so nothing can be gained, until the daily notice arrives.</summary>
    public static long maxGem, maxGlod;

    /// <summary>A daily notice has set the caps in this run. Before that, no gain is possible, and the player is told why.</summary>
    public static bool capsKnown;

    /// <summary>A cloud save is allowed now.</summary>
    public static bool OnSaveFlag;

    /// <summary>The kind of the reward offer in progress.</summary>
    public static OfferKind clickType;

    /// <summary>Seconds away.</summary>
    public static long unLineTime;

    /// <summary>
    /// Seconds that the game was closed before this run, by the device's clock; null when no earlier run noted it. The login
    /// moves them into the save, where they wait for a notice reply.
    /// </summary>
    public static long? closedTime;

    /// <summary>Seconds away that the free chest has not yet been credited with.</summary>
    public static long freeChestTime1, freeChestTime2, freeChestTime3;

    /// <summary>From the daily notice.</summary>
    public static string? lastPantTime, utcTime, notice, qq;

    // What is selected on the screens.

    /// <summary>The main panel that was opened last. It is hidden while a battle is in front.</summary>
    public static Screen? currOpenPanel;

    /// <summary>The hero that equipment and skill operations act on.</summary>
    public static MeRoleEntity? currSelMREntity;

    /// <summary>The hero whose equipment is shown.</summary>
    public static MeRoleEntity? currSelRoleEquiping;

    public static Item? currSelItem1, currSelItem2;

    /// <summary>Pieces are being marked for a sale.</summary>
    public static bool SelectEquiped;

    /// <summary>The warehouse page shown, from 0.</summary>
    public static int pageIndex;

    // The arena.

    public static List<string> pkList;

    /// <summary>The opponent's team.</summary>
    public static List<ComboEntity> pkCombos;

    public static string currPKUserName;
    public static string? IsPKRun, PKRaw;

    /// <summary>How the clock decided the last fight; null when a side fell.</summary>
    public static string? pkTimeOut;

    // The battle.

    /// <summary>The action lock: one combatant's action is running.</summary>
    public static bool isAttack;

    /// <summary>A result window is shown.</summary>
    public static bool isAttackSuccess;

    /// <summary>A battle is running.</summary>
    public static bool isAttacking;

    /// <summary>The battle is in front of the other panels.</summary>
    public static bool currIsAttackPanel;

    /// <summary>The last battle was won.</summary>
    public static bool currPlayerSuccess;

    /// <summary>Battles repeat by themselves.</summary>
    public static bool autoAttack;

    public static bool isPKAttack;
    public static BattleKind attackType;

    /// <summary>The number of waves, and of monsters in each.</summary>
    public static int boCount, boEnemys;

    public static Sprite? attackBG;
    public static MapKind boEnemyType;
    public static int currMapID, currMaxEnemyLevel;

    /// <summary>The map difficulty, 1 to 5.</summary>
    public static int enemysLevel;

    /// <summary>How many of the two starting heroes have reached level 2 in this run; the tutorial waits for both.</summary>
    public static int first2Level;

    /// <summary>Battles counted toward the next lottery draw, and its mark.</summary>
    public static int attackCount, RawCount;

    /// <summary>The codes that the battle's monsters are drawn from.</summary>
    public static List<string> currAttackEnemys;

    /// <summary>The levels that the battle's monsters may have.</summary>
    public static List<int> currAttackEnemyLevel;

    /// <summary>The monsters of the current wave.</summary>
    public static List<EnemyData> currAttackEnemyDatas;

    /// <summary>The battle's statistics, by a combatant's code followed by its place.</summary>
    public static OrderedDictionary<string, SuccessEntity> restAttack;

#pragma warning disable CS8618 // Reset assigns every member.
    static PubData() => Reset();
#pragma warning restore CS8618

    /// <summary>Puts the game's static state back to what it is before the start screen, so that another game can run.</summary>
    public static void Reset()
    {
        ResetPlayer();
        ResetCatalogues();
        ResetRun();
        ResetSelections();
        ResetArena();
        ResetBattle();
    }

    public static void SetNoSend(IEnumerable<string> ns) => noSendList.AddRange(ns);

    // The start screen fills these before anything reads them.
    static void ResetPlayer()
    {
        area = persistDataPath = null!;
        playerEntity = null!;
        EBag = null!;
        IBag = null!;
        modifyItem = null!;
        isFirst = false;
        currPlayerData = [];
        saveStore = null;
    }

    static void ResetCatalogues()
    {
        dm = null!;
        noSendList = [];
        (skList, skwList, skfList) = ([], [], []);
        (edList, edFullList) = ([], []);
        itemList = [];
        setEquipList = [];
        (levelSetEquipList, levelNotSetEquipList) = ([], []);
        equipSetDic = [];
        skillPowerDic = [];
        enemyNames = [];
        chests = [];
    }

    static void ResetRun()
    {
        attackPS = 10;
        paidPS = 0;
        maxGem = maxGlod = 0;
        capsKnown = false;
        OnSaveFlag = false;
        clickType = default;
        unLineTime = freeChestTime1 = freeChestTime2 = freeChestTime3 = 0;
        closedTime = null;
        lastPantTime = utcTime = notice = qq = null;
    }

    static void ResetSelections()
    {
        currOpenPanel = null;
        currSelMREntity = currSelRoleEquiping = null;
        currSelItem1 = currSelItem2 = null;
        SelectEquiped = false;
        pageIndex = 0;
    }

    static void ResetArena()
    {
        pkList = [];
        pkCombos = [];
        currPKUserName = "无名氏";
        IsPKRun = PKRaw = pkTimeOut = null;
    }

    static void ResetBattle()
    {
        isAttack = isAttackSuccess = isAttacking = currIsAttackPanel = currPlayerSuccess = autoAttack = isPKAttack = false;
        attackType = BattleKind.None;
        attackBG = null;
        boEnemyType = MapKind.Ordinary;
        boCount = boEnemys = currMapID = currMaxEnemyLevel = first2Level = attackCount = RawCount = 0;
        enemysLevel = 1;
        currAttackEnemys = [];
        currAttackEnemyLevel = [];
        currAttackEnemyDatas = [];
        restAttack = [];
    }
}
