/*
 * Paints the stage into bitmaps and compares them byte by byte, to check that the renderer's
 * savings do not show. A Renderer remembers what it last drew, repaints what has changed and
 * reports from Draw what it painted. A renderer therefore stays with its bitmap from one frame to
 * the next, and a new one, or one told to Forget, supplies the full frame to compare with.
 * Differences of up to 2 per byte are let through.
 */
using System.Runtime.InteropServices;

namespace SixHeroes.Tests;

public sealed class RendererTests : StageTest
{
    /// <summary>
    /// At 701 by 777 positions on the stage fall between pixels, where the edge of a repainted part
    /// is hard to match.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(701, 777)]
    public void Repainting_only_what_changed_gives_the_pixels_of_a_fresh_frame(int width, int height)
    {
        var label = new Label("一", Theme.Title);
        var icon = new Image("UI/gem").Sized(200).At(300, 300);
        var bar = new Bar(Theme.GreenBar).Wide(400).At(540, 1200);
        var cover = new Node().Skinned(Theme.Backdrop).Sized(800).Hidden();
        var column = new Column(justify: Align.Center) { label, new Button("按钮", () => { }) };
        Put(new Node { Image.Scene("Scenes/start"), column, icon, bar, cover });
        // The changes run in this order on one tree and add up. The colour is set while the cover
        // is shown, so the repaint after cover.Hide must bring out a change made in the meantime.
        Action[] changes =
        [
            () => label.Text = "变长了\n两行",
            () => label.Text = "短",
            () => icon.Offset = new Vector2(251, 633),
            () => (icon.Rotation, icon.Scale) = (30, 1.5f),
            () => icon.Order = -1,
            () => bar.Value = 0.7f,
            () => (bar.Value, label.Text, icon.Offset) = (0.2f, "三处", new Vector2(-90, -90)),
            () => column.Alpha = 0.5f,
            cover.Show,
            () => label.Color = Theme.Bad,
            cover.Hide,
            column.Destroy,
        ];

        using var renderer = new Renderer();
        using var kept = new Bitmap(width, height);
        foreach (var (index, change) in changes.Index())
        {
            // Brings the kept bitmap up to date first, so that the second Draw has just this
            // change to repaint.
            renderer.Draw(Engine.Stage, kept.Buffer);
            change();
            renderer.Draw(Engine.Stage, kept.Buffer);

            using var fresh = new Bitmap(width, height);
            using (var newcomer = new Renderer())
                newcomer.Draw(Engine.Stage, fresh.Buffer);
            var worst = fresh.Bytes.ToArray().Zip(kept.Bytes.ToArray(), (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"Change {index} left a pixel off by {worst}.");
        }
    }

    /// <summary>New pictures are made on other threads while the frame is painted; none may be missing from it.</summary>
    [Fact]
    public void A_frame_that_meets_new_pictures_looks_as_one_that_had_them_made()
    {
        Put(new Node
        {
            Image.Scene("Scenes/start"),
            new Column(justify: Align.Center)
            {
                new Label("先画的字", Theme.Title.Outlined),
                new Image("UI/gem").Sized(200),
                new Button("按钮", () => { }),
                new Image("Prefabs/Enemys/Enemy005").Sized(300),
                new Label("后画的字", Theme.Body),
            },
        });
        using var renderer = new Renderer();
        using var first = new Bitmap(540, 960);
        renderer.Draw(Engine.Stage, first.Buffer);

        // Without this the renderer would take the frame as already drawn and leave the new bitmap
        // empty.
        renderer.Forget();
        using var again = new Bitmap(540, 960);
        renderer.Draw(Engine.Stage, again.Buffer);
        var worst = first.Bytes.ToArray().Zip(again.Bytes.ToArray(), (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 2, $"A pixel of the first frame is off by {worst}.");
        // Both would agree if neither showed anything.
        Assert.True(MemoryMarshal.Cast<byte, uint>(again.Bytes).ToArray().Distinct().Count() > 1000);
    }

    [Fact]
    public void Nothing_is_drawn_when_nothing_that_can_be_seen_has_changed()
    {
        var covered = new Label("一", Theme.Body).At(540, 900);
        Put(new Node { covered, new Node().Skinned(Theme.Backdrop) });
        using var renderer = new Renderer();
        using var bitmap = new Bitmap(540, 960);
        // The first frame has to paint something, or the empty result below would prove nothing.
        Assert.NotEmpty(renderer.Draw(Engine.Stage, bitmap.Buffer));

        covered.Text = "二";
        Assert.Empty(renderer.Draw(Engine.Stage, bitmap.Buffer));
    }
}
