namespace SixHeroes.Game;

/// <summary>The root of the save: everything that the game keeps about one player.</summary>
public sealed class PlayerEntity
{
    /// <summary>The server partition, as decimal text.</summary>
    public string area;

    /// <summary>The player's ID; absent until registration.</summary>
    public string? meid;

    public string? meName;

    /// <summary>The identifier of the device that registered.</summary>
    public string? meCpuSer;

    public string? mePID;
    public string? mePhone;

    /// <summary>1: an attacker walks up to its target. 0: it strikes in place.</summary>
    public int attackMove;

    /// <summary>1: a battle's first action comes without waiting for the speed gauges.</summary>
    public int attackWait;

    /// <summary>1: the background music plays.</summary>
    public int isMusic;

    public int meVIP;
    public int meMoney;

    /// <summary>Diamonds.</summary>
    public long gem;

    /// <summary>Gold.</summary>
    public long glod;

    /// <summary>Diamonds of maps opened before the server had sent the day's caps. The next notice reply pays them.</summary>
    public long gemOwed;

    /// <summary>Rebirths of all heroes together.</summary>
    public int powerCount;

    /// <summary>Days signed in.</summary>
    public int loginCount;

    /// <summary>The sign-in asked for whose reply never came; 0 when none. The next daily notice settles it.</summary>
    public int loginPending;

    /// <summary>
    /// The daily notice replies taken. Sent with each notice, it tells the server whether the reply to the day's first one
    /// reached this save: until it has, the server answers again with that day's limits and gifts.
    /// </summary>
    public int noticeCount;

    /// <summary>
    /// Seconds that the game was closed before runs whose notice got no answer. The next notice reply pays them, or ends them
    /// unpaid when it cannot tell the time away.
    /// </summary>
    public long awayPending;

    public OfflineOwed offlineOwed = new();

    /// <summary>The current floor of the sky ladder.</summary>
    public int meMaxSkyLevel;

    /// <summary>Bonus rate won on the sky ladder.</summary>
    public float skyExp, skyGem, skyGlod;

    public SkyEntity skyEntity = new();

    /// <summary>Rank in the arena.</summary>
    public int meRank;

    /// <summary>Per-mille chance of a luck bonus at the start of a battle.</summary>
    public int luck;

    /// <summary>This season's arena fights, wins and glory stars.</summary>
    public int PKCount, PKWinCount, PKRankCount;

    /// <summary>The number of the current season.</summary>
    public string PKNO = "0";

    /// <summary>The seasons whose reward has been claimed.</summary>
    public List<string> pkraws = [];

    /// <summary>1: a cloud save may be downloaded.</summary>
    public int IsRead;

    public int IsWrite;

    /// <summary>Recruits available.</summary>
    public int roleVal;

    /// <summary>The IDs of the unlocked maps.</summary>
    public List<int> maps = [];

    public string? meCreateTime, meLastLoginTime, meRewardDate, gameVersion;

    /// <summary>Free renames left.</summary>
    public int reNameCount;

    /// <summary>A rename whose answer never came. The next daily notice says whether the server has the name.</summary>
    public PendingRename? reNamePending;

    /// <summary>The redeemed gift codes, each followed by a comma.</summary>
    public string rawNos = ",";

    /// <summary>Gift codes and seasons' rewards asked for whose reply was never taken. Asked again, the server answers them.</summary>
    public List<PendingClaim> rawsPending = [];

    /// <summary>Seconds left of the attribute buff.</summary>
    public float ggTime;

    /// <summary>The roster; its first four heroes are the battle team.</summary>
    public List<MeRoleEntity> roles = [];

    /// <summary>Bags by ID.</summary>
    public OrderedDictionary<string, Bag> bas = [];

    /// <summary>The warehouse's pages of cells.</summary>
    public List<List<Item>> ibags = [];

    /// <summary>The codes of the physical skills obtained.</summary>
    public List<string> actiWSkills = [];

    /// <summary>The codes of the magic and support skills obtained.</summary>
    public List<string> actiFSkills = [];

    /// <summary>The pieces that lie in the workshop, by operation and side.</summary>
    public OrderedDictionary<string, OrderedDictionary<string, Item>> modify = [];

    public CountManager count = new();

    /// <summary>When the save was written, in Unix milliseconds of the device's clock.</summary>
    public long meSaveTime;

    /// <summary>Seconds left until the free chest opens.</summary>
    public float freeChest1Time, freeChest2Time, freeChest3Time;

    /// <summary>Automatic sale of green, blue and orange pieces.</summary>
    public bool autog, autob, autoy;

    /// <summary>The switch that spares set pieces. Nothing is sold automatically while it is off.</summary>
    public bool autos;
}
