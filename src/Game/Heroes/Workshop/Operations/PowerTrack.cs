namespace SixHeroes.Game;

/// <summary>How far a piece has been enhanced: its level, a star for each step, and the attribute that the steps raise.</summary>
public sealed class PowerTrack : Column
{
    readonly Label levelTxt = new(Theme.Title.OfSize(48));
    readonly Label attributeTxt = new(Theme.Body.Right);
    readonly Image[] stars;

    public PowerTrack(int steps) : base(gap: 4)
    {
        stars = [.. Enumerable.Range(0, steps).Select(_ => new Image())];
        Add(new Row { levelTxt, attributeTxt.Growing() });
        Add(new Row(gap: 2) { stars.Select(star => star.Tall(44).Growing()) });
        this.Padded(Theme.Pad, 12).Skinned(Theme.Panel);
    }

    /// <param name="piece">Null while the slot is empty.</param>
    public void Display(EquipItem? piece)
    {
        var level = piece?.itemPower ?? 0;
        levelTxt.Text = $"强化 +{level}";
        attributeTxt.Text = piece is not null && EquipUtils.MainStat(piece) is { } main
            ? $"{PubData.Attr2Txt(main.Key)}:{(int)piece[main]}"
            : "";
        foreach (var (step, star) in stars.Index())
            star.Load(step < level ? "UI/star" : "UI/star_empty");
    }
}
