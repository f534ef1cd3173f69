namespace SixHeroes.Game;

// The motions of floating texts. Each begins unseen, where layout put it, and ends unseen.
public static partial class AttackUtils
{
    const string TextChannel = "floating";
    const float FadeSeconds = 0.5f;

    /// <summary>A banner: it settles from a little larger, then fades.</summary>
    public static void ShowST(Node graphic)
    {
        graphic.Alpha = 0;
        var motion = new Sequence()
            .Append(Tween.ScaleFrom(graphic, 1.1f, 1)).Join(FadeIn(graphic))
            .AppendInterval(1).Join(FadeOut(graphic));
        graphic.Play(motion, TextChannel);
    }

    /// <summary>A skill's name, which sinks.</summary>
    public static void ShowSkillTo(Node graphic) => Drift(graphic, 90, 140);

    /// <summary>A number or a toast, which rises.</summary>
    public static void FlyTo(Node graphic) => Drift(graphic, -130, -180);

    /// <summary>A critical number, which rises and grows.</summary>
    public static void FlyBoBTo(Node graphic) => Drift(graphic, -130, -180, scale: 1.8f);

    // Half-faded letters are muddy, so both fades hurry through the middle.
    static Tween FadeIn(Node graphic) => Tween.Fade(graphic, 1, FadeSeconds).Eased(t => 1 - MathF.Pow(1 - t, 10));

    static Tween FadeOut(Node graphic) => Tween.Fade(graphic, 0, FadeSeconds).Eased(Ease.OutCubic);

    static void Drift(Node graphic, float restY, float endY, float scale = 1)
    {
        (graphic.Alpha, graphic.Offset, graphic.Scale) = (0, Vector2.Zero, 1);
        var motion = new Sequence()
            .Append(Tween.MoveY(graphic, restY, FadeSeconds).Eased(Ease.OutCubic))
            .Join(FadeIn(graphic))
            .Join(Tween.Scale(graphic, scale, FadeSeconds))
            .AppendInterval(1)
            .Append(Tween.MoveY(graphic, endY, FadeSeconds))
            .Join(FadeOut(graphic));
        graphic.Play(motion, TextChannel);
    }
}
