using System.Globalization;

namespace SixHeroes.Game;

/// <summary>A prize as the wheel shows it: an icon over an amount.</summary>
public sealed class WheelPrize : Column
{
    /// <param name="prize">A kind and an amount, such as "Gem_888". For a chest the number is its tier.</param>
    public WheelPrize(string prize) : base(gap: 0)
    {
        var parts = prize.Split('_');
        var number = int.Parse(parts[1], CultureInfo.InvariantCulture);
        var (icon, amount) = parts[0] switch
        {
            "Glod" => ("Chest/status_icon_gold", number),
            "Gem" => ("Chest/set_icon_gem_0", number),
            "Exp" => ("Chest/icon_itemicon_potionblue", number),
            _ => ("Chest/" + PubData.GetChestImgByType(number), 1),
        };
        Add(new Image(icon).Sized(116));
        Add(new Label($"{amount}", Theme.Body.OfSize(36).In(Theme.Ink)));
    }
}
