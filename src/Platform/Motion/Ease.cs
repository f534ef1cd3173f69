/*
 * Shapes a tween's progress: Tween.Pose passes the elapsed share of its time through one of these,
 * OutQuad unless Eased sets another.
 */
namespace SixHeroes.Platform;

/// <summary>Curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    /// <summary>
    /// InQuad turned end for end: 0.5 gives 0.75.
    /// </summary>
    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>Overshoots a little before it settles.</summary>
    public static float OutBack(float t) => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);
}
