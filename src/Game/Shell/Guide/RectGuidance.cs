/*
 * Init takes the button and caption and opens the hole over the whole canvas. Each update then
 * shrinks the hole toward the button's size, and Redraw lays four shaded bands, the frame, the
 * caption and the hand around it. The target is null until Init, so Init has to come before any
 * update or read of Hole.
 */
namespace SixHeroes.Game;

/// <summary>The guide's mask: it darkens the screen around a hole that closes in on a button, the one thing to click.</summary>
public sealed class RectGuidance : Node
{
    const float ShrinkTime = 0.5f;
    const float HandSize = 150;

    static readonly Rect Canvas = new(0, 0, Stage.Width, Stage.Height);
    static readonly Skin Shade = new(Theme.Letterbox with { A = 170 });

    readonly Node above = Band(), below = Band(), left = Band(), right = Band();
    readonly Node frame = new() { Background = new Skin(Color.Clear, Theme.Radius).Bordered(Theme.Accent, 8) };
    readonly Label captionTxt = new(Theme.Body.OfSize(40).In(Theme.Ink));
    readonly Image hand = new("UI/hand");
    Node target = null!;

    /// <summary>Half the width and half the height of the hole.</summary>
    Vector2 currentOffset;

    Vector2 shrinkVelocity;

    public RectGuidance()
    {
        BlocksPointer = true;
        Add([above, below, left, right, frame]);
        Add(new ImageMove { captionTxt.Padded(36, 20).Skinned(Theme.Parchment.Bordered(Theme.Accent, 5)), hand.Sized(HandSize) });
    }

    public Rect Hole => Rect.Around(target.Bounds.Center, 2 * currentOffset);

    public void Init(Node button, string caption)
    {
        (target, captionTxt.Text) = (button, caption);
        var center = button.Bounds.Center;
        // The distance to the farther edge on each axis, so the first hole covers the canvas. On a
        // canvas 1080 wide, a centre at 200 gives 880, and the hole runs from -680 to 1080.
        currentOffset = Vector2.Max(center, Canvas.Size - center);
        shrinkVelocity = Vector2.Zero;
        Redraw();
    }

    protected override void OnUpdate(float dt)
    {
        Shrink(target.Bounds.Size / 2, dt);
        Redraw();
    }

    /// <summary>
    /// Tests the button's bounds and not the hole, so clicks beside the button are caught even
    /// while the hole is still wide.
    /// </summary>
    protected override bool TakesPointerAt(Vector2 point) => !target.Bounds.Contains(point);

    static Node Band() => new() { Background = Shade };

    static void Put(Node node, Rect area) => node.Sized(Math.Max(0, area.Width), Math.Max(0, area.Height)).Spot = area.Center;

    /// <summary>One step of a critically damped spring.</summary>
    void Shrink(Vector2 goal, float dt)
    {
        const float Omega = 2 / ShrinkTime;
        var gap = currentOffset - goal;
        // Needs the old velocity, so it comes before the update below. From rest with a gap of 400
        // and dt 0.1, Omega is 4, drift 160 and decay about 0.67, which leaves a gap of about 375.
        var drift = (shrinkVelocity + Omega * gap) * dt;
        var decay = MathF.Exp(-Omega * dt);
        shrinkVelocity = (shrinkVelocity - Omega * drift) * decay;
        currentOffset = gap.Length() < 1 ? goal : goal + (gap + drift) * decay;
    }

    void Redraw()
    {
        // The hole starts larger than the canvas; clipping it keeps the bands within the screen.
        var (button, hole) = (target.Bounds, Hole.Intersect(Canvas));
        Put(above, Canvas with { Height = hole.Y });
        Put(below, Canvas.Inset(new Edges(Top: hole.Bottom)));
        // The side bands are only as tall as the hole, so the translucent shade doesn't overlap
        // the top and bottom bands and darken twice.
        Put(left, hole with { X = 0, Width = hole.X });
        Put(right, hole with { X = hole.Right, Width = Canvas.Width - hole.Right });
        Put(frame, button.Inset(-6));

        var half = captionTxt.Measure() / 2 + new Vector2(Theme.Pad);
        // Keeps the caption on screen beside an edge. It must be narrower than the canvas, as
        // Math.Clamp throws when its minimum exceeds its maximum.
        captionTxt.At(Math.Clamp(button.Center.X, half.X, Canvas.Width - half.X), button.Y - half.Y);
        hand.At(button.Right, Math.Min(button.Center.Y + HandSize / 2, Canvas.Height - HandSize / 2));
    }
}
