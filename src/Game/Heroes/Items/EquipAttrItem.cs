namespace SixHeroes.Game;

/// <summary>How near an attribute of a piece is to the most that it can be. It is as wide as its room.</summary>
public sealed class EquipAttrItem : Bar
{
    public EquipAttrItem(string attr, float currVal, float maxVal) : base(Theme.BlueBar, height: 46)
    {
        SetWidth(currVal / maxVal);
        var style = Theme.Small.OfSize(Theme.SmallestText).Outlined;
        Add(new Row
        {
            new Label($"{attr}:{currVal.ToText()}", style.Left).Growing(),
            new Label(maxVal.ToText(), style.In(Theme.Accent)),
        }.Padded(Theme.Gap, 0));
    }

    /// <summary>Fills that share of the bar, and no more than all of it.</summary>
    public void SetWidth(float share) => Value = share;
}
