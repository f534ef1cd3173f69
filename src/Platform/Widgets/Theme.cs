/*
 * Holds the sizes, colours, text styles, skins and button looks that the widgets read, many of
 * them built from others here. Static fields are initialised in the order they are written, so a
 * field must stay below the ones it uses: Panel needs Brass, Strip needs Panel, and Gold needs
 * Body and Outline. Moved above them, it would read their default values. Constants do not depend
 * on the order.
 */
namespace SixHeroes.Platform;

/// <summary>Every shared colour, size and skin.</summary>
public static class Theme
{
    public const float Gap = 16;
    public const float Pad = 24;
    public const float Trim = 3;
    public const float Radius = 20;

    /// <summary>The height of a button or field.</summary>
    public const float Control = 92;

    /// <summary>Nothing to click is smaller than this, and no text smaller than <see cref="SmallestText"/>.</summary>
    public const float SmallestTarget = 80;
    public const float SmallestText = 26;

    public static readonly Color Outline = Color.Hex(0x1b1426);
    public static readonly Color Letterbox = Color.Hex(0x0b0812);
    public static readonly Color Ground = Color.Hex(0x1d1730);
    public static readonly Color Brass = Color.Hex(0xb98f3e);
    public static readonly Color Edge = Color.Hex(0x4a3f70);
    public static readonly Color Text = Color.Hex(0xf4ecd8);
    public static readonly Color Muted = Color.Hex(0xb3a8d1);
    public static readonly Color Accent = Color.Hex(0xf2c14e);
    public static readonly Color Good = Color.Hex(0x7be06f);
    public static readonly Color Bad = Color.Hex(0xff6b5e);

    /// <summary>Text on <see cref="Parchment"/>.</summary>
    public static readonly Color Ink = Color.Hex(0x3b2a1a);

    public static readonly TextStyle Title = new(54, Accent, Outline);
    public static readonly TextStyle Heading = new(40, Accent, Outline);
    /// <summary>
    /// The button looks below recolour this style for their captions, and Button takes its default
    /// text size from it, so changing 34 reaches the buttons too.
    /// </summary>
    public static readonly TextStyle Body = new(34, Text);
    public static readonly TextStyle Small = new(28, Text);
    public static readonly TextStyle Hint = new(28, Muted);

    public static readonly Skin Backdrop = new(Ground);
    public static readonly Skin Scrim = new(Color.Hex(0x0b0812, 190));
    public static readonly Skin Panel = new Skin(Color.Hex(0x3a2f5c), Color.Hex(0x271f40), Radius).Bordered(Brass);
    public static readonly Skin Strip = new(Panel.Top, Panel.Bottom);
    public static readonly Skin Rule = new(Brass);
    public static readonly Skin Card = new Skin(Color.Hex(0x4a3d75), Color.Hex(0x382d5b), 16).Bordered(Color.Hex(0x5f5190));
    public static readonly Skin Selected = new Skin(Color.Hex(0x6a53a3), Color.Hex(0x52408a), 16).Bordered(Accent, 4);
    /// <summary>
    /// TextField borders this skin in another colour while it has the focus and then returns to it,
    /// so it relies on Bordered leaving the shared skin as it is. The colour 0x120e1c is written
    /// out again in Pill, Plate and BarTrack.
    /// </summary>
    public static readonly Skin Well = new Skin(Color.Hex(0x120e1c), 14).Bordered(Color.Hex(0x342a52));
    public static readonly Skin Pill = new Skin(Color.Hex(0x120e1c), 100).Bordered(Edge);

    /// <summary>A see-through plate under text that lies over art.</summary>
    public static readonly Skin Plate = new(Color.Hex(0x120e1c, 185), 100);
    public static readonly Skin Parchment = new Skin(Color.Hex(0xf3e6c8), 16).Bordered(Brass);
    public static readonly Skin ScrollThumb = new(Brass with { A = 200 }, 4);

    /// <summary>Under the text of a field that is selected.</summary>
    public static readonly Skin TextSelection = new(Color.Hex(0x2f62bd), 6);

    /// <summary>
    /// The caption is dark because the skin is light. ButtonLook derives the other states from the
    /// two colours: both are lightened for hovering, and a pressed button uses only the second.
    /// </summary>
    public static readonly ButtonLook Gold = new(Color.Hex(0xffdb7a), Color.Hex(0xe39f2d), Body.In(Outline));
    public static readonly ButtonLook Blue = new(Color.Hex(0x5c9cf0), Color.Hex(0x2f62bd), Body.In(Color.White));
    public static readonly ButtonLook Red = new(Color.Hex(0xee6a62), Color.Hex(0xb92f35), Body.In(Color.White));
    public static readonly ButtonLook Quiet = new(Color.Hex(0x5d4e8f), Color.Hex(0x40346a), Body);
    /// <summary>
    /// Button puts this in place of its own look while it is not enabled, and then asks only for
    /// the resting skin.
    /// </summary>
    public static readonly ButtonLook Disabled = new(Color.Hex(0x716c80), Color.Hex(0x534e63), Body.In(Color.Hex(0xc4c0cf)));

    /// <summary>
    /// Bar insets its fill by 3, which leaves room for this border of 2.
    /// </summary>
    public static readonly Skin BarTrack = new Skin(Color.Hex(0x120e1c), 100).Bordered(Outline, 2);
    public static readonly Skin GreenBar = BarFill(0x58c75a);
    public static readonly Skin RedBar = BarFill(0xe8484f);
    public static readonly Skin OrangeBar = BarFill(0xf59d38);
    public static readonly Skin BlueBar = BarFill(0x4aa3f0);
    public static readonly Skin GoldBar = BarFill(0xe9b63f);

    /// <summary>
    /// The second colour is the given one darkened by 0.15, so each bar is defined by a single
    /// colour. The 100 matches the one in BarTrack, in which the fill lies.
    /// </summary>
    static Skin BarFill(int rgb) => new(Color.Hex(rgb), Color.Hex(rgb).Darker(0.15f), 100) { Glossy = true };
}
