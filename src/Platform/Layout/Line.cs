/*
 * Lays out visible children along one axis, which horizontal picks. MeasureContent reports the
 * size wanted, and ArrangeContent places the children in the area granted. Lengths measures the
 * fixed children first, then splits what remains among the growing ones.
 */
namespace SixHeroes.Platform;

/// <summary>Children one after another along an axis; those that grow share what the others leave.</summary>
public abstract class Line : Node
{
    readonly bool horizontal;
    readonly float gap;
    readonly Align justify;

    private protected Line(bool horizontal, float gap, Align justify) =>
        (this.horizontal, this.gap, this.justify) = (horizontal, gap, justify);

    private protected override Vector2 MeasureContent(float room)
    {
        var items = VisibleChildren.ToArray();
        if (!horizontal)
        {
            var sizes = Array.ConvertAll(items, item => item.Measure(room));
            return new Vector2(Largest(sizes.Select(size => size.X)), sizes.Sum(size => size.Y) + Gaps(items));
        }

        var widths = Lengths(items, room, room);
        // A growing item is measured at its share, since a narrower width can make it taller.
        var height = Largest(items.Select((item, i) => item.Measure(item.Grow > 0 ? widths[i] : room).Y));
        return new Vector2(items.Sum(item => item.Measure(room).X) + Gaps(items), height);
    }

    private protected override void ArrangeContent(Rect area)
    {
        var items = VisibleChildren.ToArray();
        var room = horizontal ? area.Width : area.Height;
        var lengths = Lengths(items, room, area.Width);
        // When the items overflow, the lead is negative: End spills over the start, Center over
        // both ends.
        var at = justify.Lead(room - lengths.Sum() - Gaps(items));
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Arrange(horizontal
                ? area with { X = area.X + at, Width = lengths[i] }
                : area with { Y = area.Y + at, Height = lengths[i] });
            at += lengths[i] + gap;
        }
    }

    /// <summary>
    /// Max throws on an empty sequence of floats, so a line without children counts as 0.
    /// </summary>
    static float Largest(IEnumerable<float> lengths) => lengths.DefaultIfEmpty().Max();

    float Along(Vector2 size) => horizontal ? size.X : size.Y;

    float Gaps(Node[] items) => gap * Math.Max(0, items.Length - 1);

    float[] Lengths(Node[] items, float room, float width)
    {
        var lengths = Array.ConvertAll(items, item => item.Grow > 0 ? 0 : Along(item.Measure(width)));
        var spare = Math.Max(0, room - lengths.Sum() - Gaps(items));
        var shares = items.Sum(item => item.Grow);
        for (var i = 0; i < items.Length; i++)
        {
            // With a room of 300, a gap of 10, one fixed item of 100 and Grows of 1 and 2, the
            // spare 180 splits into 60 and 120.
            if (items[i].Grow > 0)
                lengths[i] = spare * items[i].Grow / shares;
        }
        return lengths;
    }
}
