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
            "Glod" => ("status_icon_gold", number),
            "Gem" => ("set_icon_gem_0", number),
            "Exp" => ("icon_itemicon_potionblue", number),
            _ => ($"shop_img_chest_close_m_{number - 1:00}", 1),
        };
        Add(new Image("Chest/" + icon).Sized(116));
        Add(new Label($"{amount}", Theme.Body.OfSize(36).In(Theme.Ink)));
    }
}
