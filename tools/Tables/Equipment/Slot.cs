namespace SixHeroes.Tables;

/// <summary>In lower case, the first word of a picture's name.</summary>
enum Slot
{
    Head = 1,
    Top = 2,
    Trousers = 3,
    Shoulders = 4,
    Offhand = 5,
    Weapon = 6,
    Gloves = 7,
    Shoes = 8,
}
