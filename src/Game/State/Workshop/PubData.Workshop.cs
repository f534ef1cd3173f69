namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Sets the red dot of the workshop tab that opens at <paramref name="level"/>, if one does.</summary>
    public static void EquipModify(int level, int rpNum)
    {
        Action<int>? setDot = level switch
        {
            Content.MODIFY_MERGE_LEVEL => RedPointManager.pd.Modify1Add,
            Content.MODIFY_REST_LEVEL => RedPointManager.pd.Modify2Add,
            Content.MODIFY_UPLEVEL_LEVEL => RedPointManager.pd.Modify3Add,
            Content.MODIFY_POWER_LEVEL => RedPointManager.pd.Modify4Add,
            Content.MODIFY_REST2_LEVEL => RedPointManager.pd.Modify5Add,
            Content.MODIFY_OPEN_LEVEL => RedPointManager.pd.Modify6Add,
            _ => null,
        };
        setDot?.Invoke(rpNum);
    }

    public static Item? GetMergeItem(string v) => WorkshopSlots.Merge.Get(v);
    public static void SetMergeItem(string v, Item item) => WorkshopSlots.Merge.Set(v, item);
    public static void RemoveMergeItem(string key) => WorkshopSlots.Merge.Remove(key);

    public static Item? GetRestItem(string v) => WorkshopSlots.Reforge.Get(v);
    public static void SetRestItem(string v, Item item) => WorkshopSlots.Reforge.Set(v, item);
    public static void RemoveRestItem(string key) => WorkshopSlots.Reforge.Remove(key);

    public static Item? GetUpLevelItem(string v) => WorkshopSlots.Refine.Get(v);
    public static void SetUpLevelItem(string v, Item item) => WorkshopSlots.Refine.Set(v, item);
    public static void RemoveUpLevelItem(string key) => WorkshopSlots.Refine.Remove(key);

    public static Item? GetPowerItem(string v) => WorkshopSlots.Enhance.Get(v);
    public static void SetPowerItem(string v, Item item) => WorkshopSlots.Enhance.Set(v, item);
    public static void RemovePowerItem(string key) => WorkshopSlots.Enhance.Remove(key);

    public static Item? GetRest2Item(string v) => WorkshopSlots.Temper.Get(v);
    public static void SetRest2Item(string v, Item item) => WorkshopSlots.Temper.Set(v, item);
    public static void RemoveRest2Item(string key) => WorkshopSlots.Temper.Remove(key);

    public static Item? GetOpenItem(string v) => WorkshopSlots.Consecrate.Get(v);
    public static void SetOpenItem(string v, Item item) => WorkshopSlots.Consecrate.Set(v, item);
    public static void RemoveOpenItem(string key) => WorkshopSlots.Consecrate.Remove(key);
}
