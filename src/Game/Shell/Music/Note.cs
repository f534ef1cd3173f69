namespace SixHeroes.Game;

/// <summary>A note of a melody: its start and length in eighth notes, its pitch in semitones above the tonic.</summary>
readonly record struct Note(int Start, int Length, int Pitch);
