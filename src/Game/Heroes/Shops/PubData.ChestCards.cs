/*
 * Adds a new card to the holder without clearing it first.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public static void CreateChest(ChestEntity chest, Node holder) => holder.Add(new Chest(chest));
}
