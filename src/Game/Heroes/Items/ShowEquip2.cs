namespace SixHeroes.Game;

/// <summary>A piece of the bag beside the one that the selected hero wears in its place.</summary>
public sealed class ShowEquip2 : ItemView
{
    public ShowEquip2(Item candidate, Item worn)
    {
        (PubData.currSelItem1, PubData.currSelItem2) = (worn, candidate);
        var flag = PCount.Compare(candidate, worn);
        Add(new Row
        {
            new ShowAttrPanel(worn, CellContext.Compared, ScoreFlag.None, this).Growing().Aligned(y: Align.Start),
            new ShowAttrPanel(candidate, CellContext.HeroBag, flag, this).Growing().Aligned(y: Align.Start),
        }.Padded(Theme.Gap, 0).Aligned(y: Align.Center));
        Clicked += OnCilck;
    }

    void OnCilck() => Close();
}
