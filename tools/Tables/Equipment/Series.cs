namespace SixHeroes.Tables;

/// <summary>The eight plain pieces of a level and style, by the word that begins their names.</summary>
/// <param name="Held">For the two hands' pieces, where the word for the worn ones would not fit them.</param>
sealed record Series(int Level, Style Style, string Worn, string? Held = null);
