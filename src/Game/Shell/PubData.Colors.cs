/*
 * Turns a colour code into a Color with the wanted opacity by looking up its RGB value; toasts
 * take their text colour from it and reward tiles their ground.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>
    /// White has no entry and comes from the fallback in GetColorByLevel, so an opacity of 188 has
    /// no effect on it.
    /// </summary>
    static readonly Dictionary<ColorCode, int> Colors = new()
    {
        [ColorCode.BrightGreen] = 0x00ff00,
        [ColorCode.Green] = 0x037b24,
        [ColorCode.Blue] = 0x0042ff,
        [ColorCode.Orange] = 0xff7b00,
        [ColorCode.Red] = 0xff0a00,
        [ColorCode.PaleRed] = 0xffbab4,
        [ColorCode.Yellow] = 0xffff00,
        [ColorCode.LightBlue] = 0x3e93ee,
        [ColorCode.DarkBlue] = 0x084b93,
        [ColorCode.DarkGrey] = 0x4d4d4d,
        [ColorCode.LightGrey] = 0xb5b5b5,
    };

    /// <summary>A code without a colour is opaque white, whatever the opacity asked for.</summary>
    public static Color GetColorByLevel(ColorCode code, byte alpha = 255) =>
        Colors.TryGetValue(code, out var rgb) ? Color.Hex(rgb, alpha) : Color.White;
}
