namespace SixHeroes.Game;

/// <summary>A hero or monster, put together from the layers of its picture so that they can move apart.</summary>
public sealed class Figure : Node
{
    public const string Idle = "idle";
    public const string Attack = "attack";
    public const string Cast = "cast";
    public const string Hit = "hit";
    public const string Death = "death";

    /// <summary>Where the feet are, as a share of the height.</summary>
    public const float FeetShare = 280 / ArtSize;

    /// <summary>The side of the square that figures are drawn in; distances in the poses are in its units.</summary>
    const float ArtSize = 300;
    const float ActionSeconds = 0.44f;

    readonly Node rig = new() { Pivot = new Vector2(0.5f, FeetShare) };
    readonly Node shadow, back, head, arm;
    readonly float unit;

    /// <summary>1 for art that faces right, -1 for art that faces left.</summary>
    readonly int facing;

    /// <summary>How much of a stroke the arm makes by turning. The rest is a thrust, as suits a bow or a shield.</summary>
    readonly float swingShare;

    Figure(string path, float size, int facing)
    {
        (Width, Height, unit, this.facing) = (size, size, size / ArtSize, facing);
        var art = Resources.LoadSprite(path)?.Layers ?? [];
        var layers = art.Select(layer => new Image(layer.Sprite) { Name = layer.Id, Pivot = layer.Pivot }).ToList();
        swingShare = art.FirstOrDefault(layer => layer.Id == "arm")?.Number("data-swing") ?? 1;
        (shadow, back, head, arm) = (Layer("shadow"), Layer("back"), Layer("head"), Layer("arm"));
        rig.Add(layers.Where(layer => layer != shadow));
        Add([shadow, rig]);

        Animator = Play(new Animator(
            new(Idle, 1.4f, Breathe, Next: Idle),
            new(Attack, ActionSeconds, Strike, Next: Idle),
            new(Cast, ActionSeconds, Conjure, Next: Idle),
            new(Hit, 0.3f, Flinch, Next: Idle),
            new(Death, 0.6f, Collapse)));
        // Neighbours that breathed in step would look like one machine.
        Animator.Play(Idle, normalizedTime: path[^1] * 0.37f % 1);

        Node Layer(string id) => layers.Find(layer => layer.Name == id) ?? new Node();
    }

    public Animator Animator { get; }

    /// <summary>A hero, facing right.</summary>
    public static Figure Hero(string code, float size) => new("Prefabs/Players/" + code, size, facing: 1);

    /// <summary>A monster, facing left.</summary>
    public static Figure Monster(string code, float size) => new("Prefabs/Enemys/" + code, size, facing: -1);

    /// <summary>From 0 up to 1 and back.</summary>
    static float Swell(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>A value that passes through evenly spaced keys.</summary>
    static float Through(float t, params ReadOnlySpan<float> keys)
    {
        var at = t * (keys.Length - 1);
        var key = Math.Min((int)at, keys.Length - 2);
        return float.Lerp(keys[key], keys[key + 1], Ease.InOutSine(at - key));
    }

    // Breathing only shifts layers, and by whole steps, so a resting figure is cheap to draw and is seldom drawn.
    void Breathe(float t) => Pose(bob: 2 * MathF.Round(1.25f * (1 - MathF.Cos(t * MathF.Tau))));

    void Strike(float t) => Pose(
        lean: Through(t, 0, -7, 13, 9, 0),
        step: Through(t, 0, -8, 22, 14, 0),
        swing: Through(t, 0, -32, 52, 40, 0),
        nod: Through(t, 0, -5, 8, 5, 0));

    void Conjure(float t) =>
        Pose(lean: -5 * Swell(t), lift: 30 * Swell(t), swing: Through(t, 0, -38, -38, 30, 0), nod: -9 * Swell(t));

    void Flinch(float t) =>
        Pose(lean: Through(t, 0, -13, -5, 0), step: Through(t, 0, -20, -8, 0), nod: Through(t, 0, -10, -3, 0));

    void Collapse(float t)
    {
        var fall = Math.Min(1, t * 1.6f);
        Pose(lean: -80 * Ease.InQuad(fall), lift: 24 * Swell(fall), swing: 40 * t, nod: -10 * t);
        rig.Alpha = shadow.Alpha = Math.Min(1, 2.5f * (1 - t));
    }

    /// <summary>Angles are in degrees and, like the step, count toward the foe.</summary>
    void Pose(float bob = 0, float lean = 0, float step = 0, float lift = 0, float swing = 0, float nod = 0)
    {
        rig.Offset = new Vector2(step * facing, -lift) * unit;
        rig.Rotation = lean * facing;
        head.Offset = new Vector2(0, bob * unit);
        arm.Offset = new Vector2(swing * (1 - swingShare) * facing / 3, bob) * unit;
        back.Offset = new Vector2(0, bob * unit / 2);
        head.Rotation = nod * facing;
        arm.Rotation = swing * swingShare * facing;
        back.Rotation = lean * facing / 2;
    }
}
