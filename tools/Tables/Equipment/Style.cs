namespace SixHeroes.Tables;

/// <summary>Whom a piece suits. In lower case, the second word of a picture's name.</summary>
enum Style
{
    Physical = 1,
    Magic = 2,
}
