/*
 * Tweens the node's scale to 1.1 on the outward phase and back to 1 on the other.
 */
namespace SixHeroes.Game;

/// <summary>Swells and shrinks.</summary>
public class ImageScal(int index = 1) : Attention(index)
{
    protected override Tween Phase(bool outward) => Tween.Scale(this, outward ? 1.1f : 1, PhaseSeconds);
}
