/*
 * Numbers the places for worn pieces; RoleEquiping takes 1 to 8.
 */
namespace SixHeroes.Game;

public enum EquipSlot
{
    None = 0,
    Head = 1,
    Top = 2,
    Trousers = 3,
    Shoulders = 4,
    OffHand = 5,
    MainHand = 6,
    Gloves = 7,
    Shoes = 8,
}
