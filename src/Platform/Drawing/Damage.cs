namespace SixHeroes.Platform;

/// <summary>The pixels that a frame must repaint, as rectangles that do not overlap.</summary>
sealed class Damage
{
    readonly List<Rect> areas = [];

    public IReadOnlyList<Rect> Areas => areas;

    public void Clear() => areas.Clear();

    public void Add(Rect area)
    {
        while (areas.FindIndex(other => other.Overlaps(area)) is >= 0 and var index)
        {
            area = area.Union(areas[index]);
            areas.RemoveAt(index);
        }
        areas.Add(area);
    }
}
