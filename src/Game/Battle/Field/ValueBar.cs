namespace SixHeroes.Game;

/// <summary>A bar with its value and its maximum written on it.</summary>
public sealed class ValueBar : Bar
{
    readonly Label ValText = new(Theme.Small.OfSize(Theme.SmallestText).Outlined);

    public ValueBar(Skin fill) : base(fill, height: 44)
    {
        Max = Combatant.FullGauge;
        Add(ValText);
    }

    public void Display(float value, string separator = "/")
    {
        Value = value;
        ValText.Text = Reading(separator);
    }
}
