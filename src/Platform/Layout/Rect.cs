/*
 * Holds the geometry that layout, hit testing and bounds share, as an immutable value whose
 * operations return new rectangles. Right and Bottom are derived from position and size, and width
 * or height may be negative, which IsEmpty reports.
 */
namespace SixHeroes.Platform;

/// <summary>A rectangle whose y grows downward.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size) : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 topLeft, Vector2 bottomRight) => new(topLeft, bottomRight - topLeft);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and bottom edges are outside, so a point on the border of two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Inset(Edges edges) =>
        new(X + edges.Left, Y + edges.Top, Math.Max(0, Width - edges.Size.X), Math.Max(0, Height - edges.Size.Y));

    /// <summary>
    /// Rectangles that lie apart give a negative width or height, and ones that touch give zero;
    /// Overlaps relies on both being empty.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));

    /// <summary>
    /// An empty rectangle adds nothing, so its position cannot stretch the result.
    /// </summary>
    public Rect Union(Rect other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // A quarter turn has M11 at 0 and M21 at 1 or -1, so 40 by 10 becomes 10 by 40.
        var width = Math.Abs(matrix.M11) * Width + Math.Abs(matrix.M21) * Height;
        var height = Math.Abs(matrix.M12) * Width + Math.Abs(matrix.M22) * Height;
        return Around(Vector2.Transform(Center, matrix), new Vector2(width, height));
    }

    internal Rect RoundOut() => Between(new(MathF.Floor(X), MathF.Floor(Y)), new(MathF.Ceiling(Right), MathF.Ceiling(Bottom)));

    /// <summary>
    /// Rounds the edges rather than the size, so rectangles that share an edge still share it.
    /// </summary>
    internal Rect Round() => Between(Vector2.Round(Position), Vector2.Round(Position + Size));
}
