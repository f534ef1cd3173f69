namespace SixHeroes.Platform;

/// <summary>Where a node stands, along one axis, in the room that its parent gives it.</summary>
public enum Align
{
    /// <summary>Takes all the room; a node of a fixed size is centred instead.</summary>
    Fill,
    Start,
    Center,
    End,
}
