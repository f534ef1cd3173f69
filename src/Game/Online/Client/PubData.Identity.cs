namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>The keys that tell the server who is asking; most requests add their own after them.</summary>
    public static Form GetPlayerEntity2Dic() => new()
    {
        ["Area"] = area,
        ["RVersion"] = Content.VERSION_,
        ["UserID"] = playerEntity.meid,
        ["UserCpuNo"] = playerEntity.meCpuSer,
        ["MaxLevel"] = $"{GetMaxLevel()}",
    };
}
