namespace SixHeroes.Game;

/// <summary>
/// How near an attribute of a piece is to the most that it can be: a bar with the current value on it, and the most beside
/// it, where no fill runs under it. It is as wide as its room.
/// </summary>
public sealed class EquipAttrItem : Row
{
    /// <summary>Room for the most, which has at most a few digits.</summary>
    public const float MaxWidth = 76;

    readonly Bar fullImg = new(Theme.BlueBar, height: 46);

    public EquipAttrItem(string attr, float currVal, float maxVal) : base(gap: 8, Align.Center)
    {
        SetWidth(currVal / maxVal);
        var style = Theme.Small.OfSize(Theme.SmallestText);
        fullImg.Add(new Label($"{attr}:{currVal.ToText()}", style.Outlined.Left).Padded(Theme.Gap, 0));
        Add(fullImg.Growing());
        Add(new Label(maxVal.ToText(), style.In(Theme.Ink).Right).Wide(MaxWidth));
    }

    /// <summary>The share of the most that the bar shows filled.</summary>
    public float Share => fullImg.Value;

    /// <summary>Fills that share of the bar, and no more than all of it.</summary>
    public void SetWidth(float share) => fullImg.Value = share;
}
