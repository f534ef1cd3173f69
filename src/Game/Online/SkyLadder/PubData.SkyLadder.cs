namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Every so many floors strengthen their monsters.</summary>
    public const int SkyPowerFloors = 3;

    /// <summary>Every so many floors raise an income rate.</summary>
    public const int SkyBonusFloors = 10;

    public const float HighestSkyRate = 2;
    const float SkyRateStep = 0.05f;

    static readonly string[] SkyPowers = ["ak", "bk", "mak", "mbk", "bob", "mbob"];

    static readonly OrderedDictionary<string, string> SkyBonuses = new()
    {
        ["exp"] = "经验",
        ["glod"] = "金币",
        ["gem"] = "钻石",
    };

    /// <summary>The current floor's strengthening in words; empty without one.</summary>
    public static string ParseSkyPower() =>
        playerEntity.skyEntity.pow?.Split('_') is [var kind, var percent] && SkyPowers.Contains(kind)
            ? $"{Attr2Txt(kind)}增加 {percent}%"
            : "";

    /// <summary>The current floor's bonus in words; empty without one.</summary>
    public static string ParseRes() =>
        playerEntity.skyEntity.res?.Split('_') is [var kind, var amount] && SkyBonuses.TryGetValue(kind, out var income)
            ? $"{income}增加 {amount}"
            : "";

    /// <summary>Grants the bonus of the floor just beaten, before the floor number rises.</summary>
    public static void GetSkyRes()
    {
        switch (playerEntity.skyEntity.res?.Split('_')[0])
        {
            case "exp":
                RaiseSkyRate(ref playerEntity.skyExp);
                break;
            case "glod":
                RaiseSkyRate(ref playerEntity.skyGlod);
                break;
            case "gem":
                RaiseSkyRate(ref playerEntity.skyGem);
                break;
        }
    }

    /// <summary>Draws the floor that the player has just reached. It then stays the same for every attempt.</summary>
    public static void CreateSkyEntity()
    {
        var floor = playerEntity.meMaxSkyLevel;
        playerEntity.skyEntity = new SkyEntity
        {
            lev = floor,
            pow = floor % SkyPowerFloors == 0 ? $"{Utils.Pick(SkyPowers)}_{Utils.GetRandom(10, 36)}" : "",
            res = floor % SkyBonusFloors == 0 ? $"{Utils.Pick(SkyBonuses.Keys.ToList())}_5%" : "",
        };
    }

    static void RaiseSkyRate(ref float rate)
    {
        if (rate < HighestSkyRate)
            rate = FloatAdd(rate, SkyRateStep);
    }
}
