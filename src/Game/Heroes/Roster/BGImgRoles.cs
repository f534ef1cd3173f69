namespace SixHeroes.Game;

/// <summary>The light that turns behind the selected hero's name. Keep it small: it is painted anew every frame.</summary>
public sealed class BGImgRoles() : Image("UI/rays")
{
    const float TurnSeconds = 5;

    protected override void OnStart() =>
        Play(Tween.Value(0, 360, TurnSeconds, degrees => Rotation = degrees).Eased(Ease.Linear).Looped());
}
