namespace SixHeroes.Game;

// None of these saves. Only TryPay looks at the balance before spending.
public partial class PubData
{
    /// <summary>Why nothing can be gained before the server has sent the day's caps.</summary>
    public const string Unreachable = "未连接服务器 , 暂时无法获得金币和钻石";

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

    /// <summary>False, with nothing taken, when the balance is below the price.</summary>
    public static bool TryPay(Payment payment, long price)
    {
        if ((payment == Payment.Gems ? playerEntity.gem : playerEntity.glod) < price)
            return false;

        if (payment == Payment.Gems)
            GemSub(price);
        else
            GlodSub(price);
        return true;
    }

    public static void RefTitle() => TitlePanel.pd.InitGlodGem();

    static bool Gain(ref long balance, long amount, long cap, string refusal)
    {
        if (!capsKnown)
        {
            if (amount > 0)
                pd.CreateMessage(Unreachable);
            return amount == 0;
        }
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
