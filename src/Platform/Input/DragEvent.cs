namespace SixHeroes.Platform;

/// <param name="Position">The pointer, on the canvas.</param>
/// <param name="Delta">How far it moved since the last event of this drag.</param>
/// <param name="Under">What takes the pointer there, the dragged node apart.</param>
public readonly record struct DragEvent(Vector2 Position, Vector2 Delta, Node? Under);
