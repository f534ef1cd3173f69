namespace SixHeroes.Game;

/// <summary>Bobs up and down.</summary>
public sealed class ImageMove(int index = 1) : Attention(index)
{
    /// <summary>0.005 world units for each step of a 0.3 s rise.</summary>
    const float Rise = 0.005f * Stage.WorldUnit * 15;

    protected override Tween Phase(bool outward) => Tween.MoveY(this, outward ? -Rise : 0, 0.3f);
}
