namespace SixHeroes.Game;

/// <summary>The light that turns behind the selected hero's name. Keep it small: it is painted anew at each turn.</summary>
public sealed class BGImgRoles() : Image("UI/rays")
{
    const float TurnSeconds = 5;

    /// <summary>Too small a jump to see, and it lets the hero screen rest on every other step.</summary>
    const float NotchDegrees = 3;

    protected override void OnStart() => Play(Tween.Value(0, 360, TurnSeconds, TurnTo).Eased(Ease.Linear).Looped());

    void TurnTo(float degrees) => Rotation = MathF.Round(degrees / NotchDegrees) * NotchDegrees;
}
