namespace SixHeroes.Game;

/// <summary>The game's configuration: addresses, timers, prices, unlock levels and growth.</summary>
public static class Content
{
    public const string VERSION = "V1.5";

    /// <summary>The build that requests name in their identity block.</summary>
    public const string VERSION_ = "BuildV1.3";

    // Paths on the game server.
    public const string REGISTER_URL = "/Qel/AddUser";
    public const string NEW_NOTICE = "/Qel/NewNotice";
    public const string REWARD_WEEK = "/Qel/RewardWeek";
    public const string UPLOAD_USER_SAVE = "/Qel/SaveUser";
    public const string UPLOAD_DONE_URL = "/Qel/UpdateLoadDone";
    public const string RANK_PK = "/Qel/GetPKRank";
    public const string RANK_PKUSERS = "/Qel/GetSortRank10";
    public const string RANK_MYPK = "/Qel/GetMyPKRank";
    public const string RANK_SKY = "/Qel/GetSkyRank";
    public const string PK_USER_ROLES = "/Qel/GetRolesByUser";
    public const string UPLOAD_PK_MSG = "/Qel/UploadPKMsg";
    public const string PK_MSG = "/Qel/GetPKMsg";
    public const string GET_PKRANK_RAW = "/Qel/GetPKRankRaw";
    public const string GET_RAW_CODE = "/Qel/GetRawByCode";
    public const string RAW_BYNO = "/Qel/GetRawByNo";
    public const string FREE_CHEST = "/Qel/FreeChest";
    public const string USER_RENAME = "/Qel/ReName";

    // Paths on the file server.
    public const string UPLOAD_FILE_SAVE = "/Home/FileUpload";
    public const string UPLOAD_USER_DOWN = "/src/";

    // Seconds: the cloud-save cooldown and summary interval, an arena fight, and how long popups stay.
    public const int AUTO_SAVE_TIME = 1200;
    public const int PK_RUN_TIME = 180;
    public const int UPLEVEL_TIME = 3;
    public const int NOTICE_TIME = 30;
    public const int ATTACKADD_TIME = 2;
    public const int GET_SKILL_TIME = 5;

    /// <summary>Minutes away from which there are offline earnings.</summary>
    public const int UNLINE_TIME = 1;

    /// <summary>Minutes away that fill the offline-earnings bar.</summary>
    public const int OFFLINE_TIME = 600;

    /// <summary>Diamonds on the black market, times equipment level and quality.</summary>
    public const int SALE_BSHOP = 1000;

    /// <summary>Gold for a chest, times its level and tier.</summary>
    public const int SALE_SHOP1 = 300;

    /// <summary>Diamonds for a chest, times its level and tier.</summary>
    public const int SALE_SHOP2 = 80;

    /// <summary>Diamonds for a workshop operation, times the equipment level.</summary>
    public const int MODIFY_SALE = 100;

    /// <summary>Gold for a workshop operation, times the equipment level.</summary>
    public const int MODIFY_SALE1 = 458;

    // The price of a hero's first rebirth; the n-th costs n times as much.
    public const long ROLE_REST_GEM = 500_000;
    public const long ROLE_REST_GLOD = 5_000_000;

    // Stamina: where the clock stops adding, a recruit's, and a battle's cost.
    public const int ROLE_MAX_PS = 1000;
    public const int ROLE_INIT_PS = 500;
    public const int ROLE_ATTACK_PS = 8;

    /// <summary>Reward offers used in a day from which battles cost no stamina.</summary>
    public const int ROLE_PS_NORM = 15;

    /// <summary>Battles that earn one lottery draw.</summary>
    public const int RAW_ATTACK_COUNT = 20;

    // The team level that opens the daily challenges, the sky ladder and the arena.
    public const int LIMIT_MAX_LEVEL = 20;
    public const int LIMIT_SKY_LEVEL = 20;
    public const int LIMIT_PK_LEVEL = 20;

    // The hero level that opens merge, reforge, refine, enhance, temper and consecrate.
    public const int MODIFY_MERGE_LEVEL = 10;
    public const int MODIFY_REST_LEVEL = 20;
    public const int MODIFY_UPLEVEL_LEVEL = 30;
    public const int MODIFY_POWER_LEVEL = 40;
    public const int MODIFY_REST2_LEVEL = 50;
    public const int MODIFY_OPEN_LEVEL = 60;

    public const int MaxHeroLevel = 120;
    public const int MaxRebirths = 10;
    public const int TeamSize = 4;
    public const int BagSize = 18;

    /// <summary>Growth from one level to the next, by band of levels.</summary>
    public static readonly IReadOnlyList<float> ROTES =
    [
        0.1f, 0.09f, 0.08f, 0.07f, 0.06f, 0.05f, 0.045f, 0.035f, 0.025f, 0.015f, 0.01f, 0.008f,
        0.007f, 0.006f, 0.005f, 0.004f, 0.003f,
    ];

    // The level-1 rows of warrior, archer, mage, support, warlock and tank; DataManager names the columns.
    public static readonly IReadOnlyList<float> ZSXI = [140, 40, 50, 50, 500, 610, 15, 30, 0, 30, 50, 0, 0, 0, 0, 0];
    public static readonly IReadOnlyList<float> SSXI = [155, 40, 40, 20, 350, 620, 10, 30, 0, 30, 80, 0, 0, 0, 0, 0];
    public static readonly IReadOnlyList<float> FSXI = [30, 150, 40, 50, 350, 600, 10, 0, 50, 35, 80, 0, 0, 0, 0, 0];
    public static readonly IReadOnlyList<float> FZXI = [70, 80, 45, 50, 450, 605, 10, 0, 0, 30, 50, 0, 0, 0, 0, 0];
    public static readonly IReadOnlyList<float> SUSXI = [50, 100, 40, 60, 400, 610, 10, 0, 0, 30, 50, 0, 0, 0, 50, 0];
    public static readonly IReadOnlyList<float> TKXI = [50, 20, 70, 60, 595, 600, 30, 0, 0, 40, 45, 0, 0, 0, 0, 0];

    public static string KEY => Settings.Current.TextKey;

    public static string SERVERS_URL => Settings.Current.ApiUrl;

    public static string SERVERS_FILESURL => Settings.Current.FileUrl;

    public static string QQ_GROUP_KEY => Settings.Current.ChatGroupKey;

    public static string QQ_GROUP => Settings.Current.ChatGroupNumber;
}
