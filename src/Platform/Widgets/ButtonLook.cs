namespace SixHeroes.Platform;

/// <summary>A button's skins at rest, under the pointer and pressed, made from two colours.</summary>
public sealed class ButtonLook(Color top, Color bottom, TextStyle caption)
{
    internal const float Lip = 8;

    public TextStyle Caption => caption;

    internal Skin SkinFor(PointerState state) => state switch
    {
        PointerState.Hovering => Raised(top.Lighter(0.18f), bottom.Lighter(0.18f)),
        PointerState.Pressing => Raised(bottom.Darker(0.1f), bottom) with { Lip = 0, Glossy = false },
        _ => Raised(top, bottom),
    };

    static Skin Raised(Color top, Color bottom) =>
        new Skin(top, bottom, Theme.Radius) { Lip = Lip, Glossy = true }.Bordered(Theme.Outline, 4);
}
