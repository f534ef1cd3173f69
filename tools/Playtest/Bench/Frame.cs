namespace SixHeroes.Playtest;

/// <param name="Milliseconds">The click that came before the step, if any, the step, its drawing and its presenting.</param>
/// <param name="Stop">The caption that was clicked last.</param>
readonly record struct Frame(double Milliseconds, bool IsRepainted, string Stop);
