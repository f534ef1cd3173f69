namespace SixHeroes.Game;

// Attributes add up as decimals of 7 significant digits, so that 0.1 + 0.2 is 0.3.
public partial class PubData
{
    public static float FloatAdd(float a, float b) => (float)((decimal)a + (decimal)b);

    public static float FloatSub(float a, float b) => (float)((decimal)a - (decimal)b);

    /// <summary>Raised to the next whole number.</summary>
    public static int FloatAdd2Int(float a, float b) => (int)MathF.Ceiling(FloatAdd(a, b));

    /// <summary>Raised to the next whole number.</summary>
    public static int FloatSub2Int(float a, float b) => (int)MathF.Ceiling(FloatSub(a, b));
}
