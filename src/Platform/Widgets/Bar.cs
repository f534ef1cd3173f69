using System.Globalization;

namespace SixHeroes.Platform;

/// <summary>A gauge. A label added to it lies on top.</summary>
public class Bar : Node
{
    const float Rim = 3;

    readonly Skin fill;

    public Bar(Skin fill, float height = 32)
    {
        this.fill = fill;
        Background = Theme.BarTrack;
        Height = height;
    }

    public float Max
    {
        get;
        set
        {
            Change(ref field, Math.Max(0, value));
            Value = Value;
        }
    } = 1;

    /// <summary>Kept between 0 and <see cref="Max"/>.</summary>
    public float Value { get; set => Change(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max)); }

    /// <summary>
    /// The value over the most, in whole numbers. Both round alike, and the value is never above the most, so a bar never
    /// reads fuller than full.
    /// </summary>
    public string Reading(string separator = "/") => Whole(Value) + separator + Whole(Max);

    static string Whole(float value) =>
        ((long)MathF.Round(value, MidpointRounding.AwayFromZero)).ToString(CultureInfo.InvariantCulture);

    internal override void Draw(Painter painter)
    {
        base.Draw(painter);
        if (Value <= 0)
            return;
        // The whole fill is drawn and clipped, so that one cached picture serves every value.
        var inside = LocalArea.Inset(Rim);
        painter.Clip(inside with { Width = inside.Width * Value / Max });
        painter.Draw(fill, inside);
    }
}
