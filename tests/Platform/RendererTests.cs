namespace SixHeroes.Tests;

public sealed class RendererTests : StageTest
{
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

    [Fact]
    public void Nothing_is_drawn_when_nothing_that_can_be_seen_has_changed()
    {
        var covered = new Label("一", Theme.Body).At(540, 900);
        Put(new Node { covered, new Node().Skinned(Theme.Backdrop) });
        using var renderer = new Renderer();
        using var bitmap = new Bitmap(540, 960);
        Assert.NotEmpty(renderer.Draw(Engine.Stage, bitmap.Buffer));

        covered.Text = "二";
        Assert.Empty(renderer.Draw(Engine.Stage, bitmap.Buffer));
    }
}
