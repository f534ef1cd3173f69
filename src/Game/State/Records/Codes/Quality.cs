/*
 * Grades an item by colour, held in Item.itemLevel.
 */
namespace SixHeroes.Game;

public enum Quality
{
    None = 0,
    Green = 1,
    Blue = 2,
    Orange = 3,
    Red = 4,
}
