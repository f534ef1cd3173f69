namespace SixHeroes.Game;

// None of these saves, and spending does not look at the balance: the caller does both.
public partial class PubData
{
    /// <summary>An amount that would pass the cap is refused whole, with a toast.</summary>
    public static bool GemAdd(long t) => Gain(ref playerEntity.gem, t, maxGem, "钻石存量已超上限");

    /// <inheritdoc cref="GemAdd"/>
    public static bool GlodAdd(long t) => Gain(ref playerEntity.glod, t, maxGlod, "金币存量已超上限");

    public static void GemSub(long t)
    {
        playerEntity.gem -= t;
        RefTitle();
    }

    public static void GlodSub(long t)
    {
        playerEntity.glod -= t;
        RefTitle();
    }

    public static void RefTitle() => TitlePanel.pd.InitGlodGem();

    static bool Gain(ref long balance, long amount, long cap, string refusal)
    {
        if (amount > cap - balance)
        {
            pd.CreateMessage(refusal);
            return false;
        }

        balance += amount;
        RefTitle();
        return true;
    }
}
