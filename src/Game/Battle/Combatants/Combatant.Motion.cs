namespace SixHeroes.Game;

public partial class Combatant
{
    const string ActionChannel = "action";
    const string MoveChannel = "move";

    /// <summary>The share of an animation after which it counts as played.</summary>
    const float Played = 0.9f;

    /// <summary>A lunge stops half a world unit short of the target's front, which is this far from its centre.</summary>
    const float BodyRadius = 76, LungeGap = BodyRadius + 0.5f * Stage.WorldUnit;

    /// <summary>It ends a little nearer the viewer, before the neighbours and not among them.</summary>
    const float LungeDrop = 22;

    Routine? action;

    float LungeSeconds => IsInArena ? 0.1f : 0.05f;

    public static IEnumerable<Wait> YieldAniFinish(Animator animator, string state, Action then)
    {
        yield return Wait.Until(() => animator.State == state && animator.NormalizedTime >= Played);
        then();
    }

    void Perform(string state, Action then)
    {
        figure.Animator.Play(state);
        action = Run(YieldAniFinish(figure.Animator, state, then), ActionChannel);
    }

    void Enter()
    {
        Alpha = 0;
        figure.Offset = new Vector2(-(int)side * 120, 0);
        Play(Tween.Fade(this, 1, 0.25f));
        figure.Play(Tween.Move(figure, Vector2.Zero, 0.3f), MoveChannel);
    }

    void LungeAt(Combatant target)
    {
        var way = Battlefield.PlaceOf(target.side, target.point) - Battlefield.PlaceOf(side, point);
        battlefield.BringForward(this, true);
        figure.Play(Tween.Move(figure, way + new Vector2(-(int)side * LungeGap, LungeDrop), LungeSeconds), MoveChannel);
    }

    void StepBack()
    {
        battlefield.BringForward(this, false);
        figure.Play(Tween.Move(figure, Vector2.Zero, LungeSeconds), MoveChannel);
    }

    void Flinch(bool dodged)
    {
        if (!dodged)
            texts.ShowImpact();
        // An action or a death must play to its end: something is waiting for it.
        if (figure.Animator.State is Figure.Idle or Figure.Hit)
            figure.Animator.Play(Figure.Hit);
    }
}
