/*
 * Adds filled, empty or locked cells to a container.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// Returns the added slot, so that BagGrid can subscribe to its MarkChanged.
    /// </summary>
    public static Slot CreateItem(Node container, Item item, CellContext point) => new Slot(item, point).With(container.Add);

    public static void CreateEItem(Node container) => container.Add(new ESlot());

    public static void CreateLockItem(Node container) => container.Add(new LockSlot());
}
