namespace SixHeroes.Game;

/// <summary>The last fight's <see cref="PubData.restAttack"/>, under a heading whose buttons sort it. About 920 tall.</summary>
public sealed class StatisticsTable : Column
{
    const int MostRows = 8;

    readonly ResetVictItemSize content = new();
    OrderedDictionary<string, SuccessEntity> shown = [];

    public StatisticsTable() : base(gap: 8) => Add(
    [
        new Row(RestPanel.ColumnGap)
        {
            new Label("战斗统计", Theme.Heading.OfSize(36).Left).Growing(),
            SortButton("输出", SortAttack),
            SortButton("承伤", SortHit),
            new Label("治疗", Theme.Body).Wide(RestPanel.NumberWidth),
        }.Padded(10, 0),
        content,
    ]);

    public void SortAttack() => SortBy(line => line.attack);

    public void SortHit() => SortBy(line => line.hit);

    public void ClearRest() => content.DestroyChildren();

    /// <summary>Fills the table anew. The first of the lines that dealt the most damage is the MVP.</summary>
    public void InitAttackRest(OrderedDictionary<string, SuccessEntity> lines)
    {
        var mvp = lines.Values.Where(line => line.attack > 0).MaxBy(line => line.attack);
        shown = lines;
        ClearRest();
        content.Add(lines.Values.Take(MostRows).Select(line => new RestPanel(line, line == mvp, mvp?.attack ?? 0)));
    }

    static Button SortButton(string text, Action sort) =>
        new Button(text, sort, Theme.Quiet, "UI/arrow_down").Sized(RestPanel.NumberWidth, Theme.SmallestTarget);

    void SortBy(Func<SuccessEntity, float> figure)
    {
        OrderedDictionary<string, SuccessEntity> sorted = new(shown.OrderByDescending(entry => figure(entry.Value)));

        // Behind the arena's result a map battle may have begun, with statistics of its own.
        if (PubData.restAttack == shown)
            PubData.restAttack = sorted;
        InitAttackRest(sorted);
    }
}
