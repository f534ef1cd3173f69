/*
 * Lets the rules make their calls with no effect: the methods return at once, the timers read -1
 * and the state name comes back as an empty string. Callers reach most of it through a static pd
 * on each type. RedPointManager and NetWorkUtils create their own instance, while the other pd
 * members begin as null and hold nothing until assigned.
 */
namespace SixHeroes.Game;

// Empty declarations of what the rules call and is not built yet. Each goes when the real one arrives.

public partial class PubData
{
    /// <summary>
    /// The null! only quiets the nullable check: an instance call made before this is assigned
    /// throws NullReferenceException.
    /// </summary>
    public static PubData pd = null!;

    public void CreateMessage(string content, ColorCode color = ColorCode.White) { }

    public void CreateUpLevelWin(int level, string heroCode, float[] oldValues, float[] newValues) { }

    public void CreateNotice(string title, string content) { }

    public void CreateCountItem(RewardKind type, int count) { }

    public void CreateGetItemWin(Item item) { }

    public static void ModifyRedPointAttr(MeRoleEntity hero, int number) { }
}

public sealed class MainPanel
{
    public static MainPanel? pd { get; set; }

    /// <summary>
    /// Computed on each read with no setter, so nothing that happens in play can move it from -1.
    /// </summary>
    public float chestTotalTime1 => -1;
    public float chestTotalTime2 => -1;
    public float chestTotalTime3 => -1;
    public float ggTotalTime => -1;
}

public sealed class TitlePanel
{
    public static TitlePanel? pd { get; set; }

    public void InitGlodGem() { }
}

public sealed class RedPointManager
{
    public static RedPointManager pd { get; } = new();

    public void Modify1Add(int number) { }
    public void Modify2Add(int number) { }
    public void Modify3Add(int number) { }
    public void Modify4Add(int number) { }
    public void Modify5Add(int number) { }
    public void Modify6Add(int number) { }
}

public partial class PubData
{
    public void CreateSkillUp(SkillEntity se) { }

    public void CreateSkillPower(SkillEntity oldse, SkillEntity newse) { }
}

public sealed class MeRoles
{
    public static MeRoles? pd { get; set; }

    public void SelPoint1() { }
}

public static class AttackUtils
{
    public static string GetStateNameByAttr(string code) => "";
}

public sealed class NetWorkUtils
{
    public static NetWorkUtils pd { get; } = new();

    public void UploadSave(string path, string name) { }
}
