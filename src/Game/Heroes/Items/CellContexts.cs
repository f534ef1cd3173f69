/*
 * Sorts cell contexts into groups, so that callers need not list the workshop operations.
 */
namespace SixHeroes.Game;

public static class CellContexts
{
    extension(CellContext context)
    {
        public bool IsWorkshopList => context is CellContext.MergeList or CellContext.ReforgeList or CellContext.RefineList
            or CellContext.EnhanceList or CellContext.TemperList or CellContext.ConsecrateList;

        // Relies on each slot's number following its list's: MergeSlot 5 gives MergeList 4, while
        // BlackMarket 16 gives a slot, hence false.
        public bool IsWorkshopSlot => (context - 1).IsWorkshopList;

        /// <summary>The cell shows a piece of the equipment bag.</summary>
        public bool IsInBag => context is CellContext.HeroBag or CellContext.Bag || context.IsWorkshopList;
    }
}
