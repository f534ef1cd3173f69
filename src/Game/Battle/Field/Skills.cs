namespace SixHeroes.Game;

/// <summary>
/// The effect of one cast. Each layer of the skill's picture says when it begins ("data-delay", a share of the whole) and how it
/// moves ("data-motion"). The pictures are drawn as cast from the left.
/// </summary>
public sealed class Skills : Node
{
    public const float Seconds = 0.85f;

    /// <summary>The longest that one layer is seen, as a share of the whole.</summary>
    const float LayerLife = 0.7f;

    public Skills(string code, Side caster)
    {
        (Name, Tag, Stretch) = (code, PubData.WaveTag, new Vector2((int)caster, 1));
        foreach (var layer in Resources.LoadSprite("Prefabs/Skills/" + code)?.Layers ?? [])
        {
            var image = new Image(layer.Sprite) { Pivot = layer.Pivot, Alpha = 0 };
            var delay = layer.Number("data-delay") ?? 0;
            var motion = layer.Attributes.GetValueOrDefault("data-motion");
            var life = Tween.Value(0, 1, Math.Min(LayerLife, 1 - delay) * Seconds, t => Pose(image, motion, t));
            Add(image);
            Play(new Sequence().AppendInterval(delay * Seconds).Append(life.Eased(Ease.Linear)));
        }
        After(Seconds, Destroy);
    }

    static void Pose(Node layer, string? motion, float t)
    {
        // A layer arrives in the first part of its life, stays, and fades in the last.
        var arrived = Math.Min(1, t / 0.35f);
        layer.Alpha = Math.Clamp(Math.Min(t / 0.1f, (1 - t) / 0.3f), 0, 1);
        switch (motion)
        {
            case "slash":
                layer.Rotation = -70 * (1 - Ease.OutCubic(arrived));
                break;
            case "shoot":
                layer.Offset = new Vector2(-420 * (1 - arrived), 0);
                break;
            case "fall":
                layer.Offset = new Vector2(0, -460 * (1 - Ease.InQuad(arrived)));
                break;
            case "erupt":
                layer.Stretch = new Vector2(1, Ease.OutBack(arrived));
                break;
            case "rise":
                layer.Offset = new Vector2(0, 30 - 90 * t);
                break;
            case "spin":
                (layer.Rotation, layer.Scale) = (300 * t, 0.5f + 0.5f * Ease.OutCubic(arrived));
                break;
            case "pulse":
                layer.Scale = 1 + 0.07f * MathF.Sin(t * 2 * MathF.Tau);
                break;
            default:
                layer.Scale = 0.2f + 0.8f * Ease.OutCubic(arrived) + 0.1f * t;
                break;
        }
    }
}
