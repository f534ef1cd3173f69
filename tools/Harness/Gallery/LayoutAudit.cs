namespace SixHeroes.Harness;

/// <summary>Finds what a player would call a broken screen, as far as geometry can tell.</summary>
public static class LayoutAudit
{
    /// <summary>In canvas units: less than this cannot be seen.</summary>
    const float Slack = 2;

    /// <summary>In canvas units: text nearer than this to the bottom bar seems to touch it.</summary>
    const float BarClearance = Theme.Gap;

    const float BottomBarTop = Stage.Height - MainPanel.TabBarHeight;

    static readonly Rect Canvas = new(0, 0, Stage.Width, Stage.Height);

    public static IEnumerable<string> Faults(TestGame game)
    {
        var labels = game.Uncovered<Label>().FindAll(label => label.Text != "" && label.Lineage().All(node => node.Alpha > 0));
        // Toasts and banners go away by themselves; nobody has to hit them.
        var controls = game.Uncovered<Node>().FindAll(
            node => node is { IsClickable: true, Parent: not Message } and not MoveMessage);
        return labels.SelectMany(TextFaults)
            .Concat(controls.SelectMany(ControlFaults))
            .Concat(Overlaps(labels.FindAll(IsAtRest)))
            .Distinct();
    }

    static IEnumerable<string> TextFaults(Label label)
    {
        if (label.FittedSize < Theme.SmallestText - 0.5f)
            yield return $"{label} is only {label.FittedSize:0} units high";
        if (!IsAtRest(label))
            yield break;
        if (label.Wraps && label.TextSize.Y > label.Bounds.Height + Slack)
            yield return $"{label} overflows its frame";
        if (IsCutOff(label, Ink(label)))
            yield return $"{label} is cut off";
        if (ClearanceAboveBottomBar(label) is < BarClearance and var clearance)
            yield return $"{label} is {clearance:0} units above the bottom bar";
    }

    /// <summary>How far the letters that can be seen end above the bottom bar; null for text that is not on a screen.</summary>
    static float? ClearanceAboveBottomBar(Label label)
    {
        if (!label.Lineage().Any(node => node is Screen))
            return null;
        var seen = Clips(label).Aggregate(Ink(label), (ink, clip) => ink.Intersect(clip.Bounds));
        return seen is { Width: > Slack, Height: > Slack } ? BottomBarTop - seen.Bottom : null;
    }

    static IEnumerable<string> ControlFaults(Node control)
    {
        var bounds = control.Bounds;
        if (Math.Min(bounds.Width, bounds.Height) < Theme.SmallestTarget - Slack)
            yield return $"{control} is only {bounds.Width:0}×{bounds.Height:0}";
        if (IsCutOff(control, bounds))
            yield return $"{control} is cut off";
    }

    /// <summary>A card of news lies over the screen by design, and goes by itself.</summary>
    static NewsCard? CardOf(Label label) => label.Lineage().OfType<NewsCard>().FirstOrDefault();

    static IEnumerable<string> Overlaps(List<Label> labels)
    {
        var inks = labels.ConvertAll(label => Clips(label).Aggregate(Ink(label), (ink, clip) => ink.Intersect(clip.Bounds)));
        return
            from i in Enumerable.Range(0, labels.Count)
            from j in Enumerable.Range(0, i)
            where inks[i].Intersect(inks[j]) is { Width: > Slack, Height: > Slack } && CardOf(labels[i]) == CardOf(labels[j])
            select $"{labels[i]} overlaps {labels[j]}";
    }

    /// <summary>Floating numbers, toasts and the like go where they please.</summary>
    static bool IsAtRest(Label label) =>
        label.Lineage().TakeWhile(node => node is not (Screen or Popup or MainPanel)).All(node => node.ActivityCount == 0);

    static IEnumerable<Node> Clips(Node node) => node.Lineage().Skip(1).Where(owner => owner.ClipsChildren);

    static bool IsCutOff(Node node, Rect area)
    {
        var clip = Clips(node).FirstOrDefault();
        var room = (clip?.Bounds ?? Canvas).Inset(-Slack);
        return clip is ScrollView ? area.X < room.X || area.Right > room.Right : !room.Contains(area);
    }

    /// <summary>Where the letters are, without the leading above and below them.</summary>
    static Rect Ink(Label label)
    {
        var frame = label.Bounds.Inset(label.Padding);
        var size = label.TextSize - new Vector2(0, 0.4f * label.FittedSize);
        var x = label.Style.Align switch
        {
            Align.Start => frame.X,
            Align.End => frame.Right - size.X,
            _ => frame.Center.X - size.X / 2,
        };
        return new Rect(x, frame.Center.Y - size.Y / 2, size.X, size.Y);
    }
}
