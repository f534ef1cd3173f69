/*
 * Shows the details of one piece, remembers it in PubData as the worn item or, from any other
 * cell, as the candidate, and closes on a tap.
 */
namespace SixHeroes.Game;

/// <summary>The details of one piece.</summary>
public sealed class ShowEquip : ItemView
{
    const float PanelWidth = 620;

    public ShowEquip(Item item, CellContext point)
    {
        Add(new ShowAttrPanel(item, point, ScoreFlag.None, this).Wide(PanelWidth));
        Clicked += OnClick;
        if (point == CellContext.Worn)
            PubData.currSelItem1 = item;
        else
            PubData.currSelItem2 = item;
    }

    void OnClick() => Close();
}
