/*
 * Routes workshop red-dot counts to their tabs, and gives access to the pieces that lie in the
 * workshop's slots. The slots live in the shared modifyItem, a dictionary of dictionaries:
 * operation name first, then side. The public methods fix the operation name and pass the side on
 * to three private helpers, so SetRestItem("left", piece) ends up as modifyItem["rest"]["left"].
 * WorkshopSlots reads and writes the same entries under the same names, so a name changed here
 * must change there too.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Sets the red dot of the workshop tab that opens at <paramref name="level"/>, if one does.</summary>
    public static void EquipModify(int level, int rpNum)
    {
        // Picks the method without calling it; a level that opens no tab gives null, and the call
        // below is then skipped.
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

    // The saved slots of each operation, by side. Setting one replaces a piece that lies there. None of these saves.
    public static Item? GetMergeItem(string v) => GetModifyItem("merge", v);
    public static void SetMergeItem(string v, Item item) => SetModifyItem("merge", v, item);
    public static void RemoveMergeItem(string key) => RemoveModifyItem("merge", key);

    public static Item? GetRestItem(string v) => GetModifyItem("rest", v);
    public static void SetRestItem(string v, Item item) => SetModifyItem("rest", v, item);
    public static void RemoveRestItem(string key) => RemoveModifyItem("rest", key);

    public static Item? GetUpLevelItem(string v) => GetModifyItem("uplevel", v);
    public static void SetUpLevelItem(string v, Item item) => SetModifyItem("uplevel", v, item);
    public static void RemoveUpLevelItem(string key) => RemoveModifyItem("uplevel", key);

    public static Item? GetPowerItem(string v) => GetModifyItem("power", v);
    public static void SetPowerItem(string v, Item item) => SetModifyItem("power", v, item);
    public static void RemovePowerItem(string key) => RemoveModifyItem("power", key);

    public static Item? GetRest2Item(string v) => GetModifyItem("rest2", v);
    public static void SetRest2Item(string v, Item item) => SetModifyItem("rest2", v, item);
    public static void RemoveRest2Item(string key) => RemoveModifyItem("rest2", key);

    public static Item? GetOpenItem(string v) => GetModifyItem("open", v);
    public static void SetOpenItem(string v, Item item) => SetModifyItem("open", v, item);
    public static void RemoveOpenItem(string key) => RemoveModifyItem("open", key);

    /// <summary>
    /// An operation or side that is not there yet gives null, and reading adds no entry.
    /// </summary>
    static Item? GetModifyItem(string operation, string side) => modifyItem.GetValueOrDefault(operation)?.GetValueOrDefault(side);

    /// <summary>
    /// Keeps the caller's own object, not a clone, so later changes to the item show in the slot.
    /// </summary>
    static void SetModifyItem(string operation, string side, Item item) => modifyItem.GetOrAdd(operation)[side] = item;

    /// <summary>
    /// Removing from an empty slot does nothing.
    /// </summary>
    static void RemoveModifyItem(string operation, string side) => modifyItem.GetValueOrDefault(operation)?.Remove(side);
}
