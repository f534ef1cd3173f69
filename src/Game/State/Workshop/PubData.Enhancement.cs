namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Raises the main attribute by a share of its catalogue value, so quality and affixes make no difference.</summary>
    public static void EquipPowerSuccess(Item mleft)
    {
        var piece = mleft.equipItem;
        var percent = DrawEnhancementPercent(piece.itemPower);
        if (EquipUtils.MainStat(piece) is not { } main)
            return;

        var gain = percent / 100f * GetBaseItemByID(mleft.itemID).equipItem[main];
        piece.itemPowerVal = gain == 0 ? 1 : gain;
        piece[main] += piece.itemPowerVal;
        piece.itemPowerSum += piece.itemPowerVal;
        piece.itemPower++;
    }

    /// <summary>Takes one level and the gain of the last success, the same gain again when failures follow one another.</summary>
    public static void EquipPowerFail(Item mleft)
    {
        var piece = mleft.equipItem;
        if (EquipUtils.MainStat(piece) is not { } main)
            return;

        piece[main] -= piece.itemPowerVal;
        piece.itemPowerSum -= piece.itemPowerVal;
        piece.itemPower--;
    }

    public static void EquipPowerSuccess2Level(Item mleft, int level)
    {
        for (var step = mleft.equipItem.itemPower; step < level; step++)
            EquipPowerSuccess(mleft);
    }

    /// <summary>Recomputes a piece's score.</summary>
    public static void EquipPowerValCalc(EquipItem ei) =>
        ei.itemEquipPCount = Stat.OfPieces.Sum(stat => (long)MathF.Ceiling(ei[stat] * stat.ScoreWeight));

    static int DrawEnhancementPercent(int level) => level switch
    {
        < 3 => Utils.GetRandom(3, 6),
        < 6 => Utils.GetRandom(4, 7),
        < 9 => Utils.GetRandom(5, 8),
        < 12 => Utils.GetRandom(6, 9),
        12 => 10,
        _ => 0,
    };
}
