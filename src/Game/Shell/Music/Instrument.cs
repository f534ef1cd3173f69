namespace SixHeroes.Game;

/// <summary>Sounds a note held for the given time. The samples start and end in silence, and may outlast the note.</summary>
delegate float[] Instrument(double hertz, double seconds);
