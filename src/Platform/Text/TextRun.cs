namespace SixHeroes.Platform;

/// <summary>Letters of one colour on one line.</summary>
/// <param name="X">From the start of the line, in font sizes.</param>
readonly record struct TextRun(string Text, Color? Color, int Line, float X);
