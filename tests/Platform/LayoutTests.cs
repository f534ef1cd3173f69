/*
 * Lays out small trees on the empty stage and compares the resulting rectangles and text lines
 * with worked-out values. Wrapping widths are given as multiples of one measured character, so the
 * cases do not depend on the font's size in pixels. Bounds reflects changes made just before it is
 * read, while Lines and TextSize are read after a call to EnsureLayout.
 */
namespace SixHeroes.Tests;

public sealed class LayoutTests : StageTest
{
    /// <summary>
    /// The stage is 1080 wide. Less 40 of padding, two gaps of 20 and the fixed 200, there is 800
    /// left, split 1:3 into 200 and 600. A hidden child gives up its gap too: (1040 - 20) / 4 =
    /// 255.
    /// </summary>
    [Fact]
    public void Growing_children_share_what_is_left_and_follow_later_changes()
    {
        var (fixedOne, one, three) = (new Node().Wide(200), new Node().Growing(), new Node().Growing(3));
        Put(new Row(gap: 20) { fixedOne, one, three }.Padded(20).Tall(140).Aligned(y: Align.Start));
        Assert.Equal([new Rect(240, 20, 200, 100), new Rect(460, 20, 600, 100)], [one.Bounds, three.Bounds]);

        fixedOne.Hide();
        Assert.Equal(new Rect(20, 20, 255, 100), one.Bounds);
        fixedOne.Width = 600;
        fixedOne.Show();
        Assert.Equal(new Rect(640, 20, 100, 100), one.Bounds);
    }

    [Theory]
    [InlineData("一二三四五六七八九十", 2)]
    [InlineData("一二三四五<color=yellow>六七八九</color>十", 2)]
    [InlineData("一二三四五六七八九十。", 3)]
    [InlineData("一\r\n\r\n二\r\n", 3)]
    public void Text_wraps_between_characters_but_never_before_a_full_stop(string text, int lines)
    {
        var line = Put(new Label("一", Theme.Body).Centered()).Bounds;
        var label = Put(new Label(text, Theme.Body) { Wraps = true }.Wide(line.Width * 5).Centered());
        Assert.Equal(lines, label.Bounds.Height / line.Height, precision: 2);
    }

    /// <summary>
    /// A comma after five of six characters ends the line early; one that leaves the line half
    /// empty does not. The coloured run, 10级 and 2-12 move down whole.
    /// </summary>
    [Theory]
    [InlineData("一二三四，五六七八九十", 6, "一二三四，|五六七八九十")]
    [InlineData("一二，三四五六七八九十", 6, "一二，三四五|六七八九十")]
    [InlineData("一二三<color=yellow>四五六</color>七", 5, "一二三|四五六七")]
    [InlineData("一二三四五10级", 7, "一二三四五|10级")]
    [InlineData("一二三四50000 钻石", 7.5f, "一二三四|50000 钻石")]
    [InlineData("一二三四五六2-12", 7, "一二三四五六|2-12")]
    public void A_line_ends_at_a_pause_that_leaves_it_full_and_keeps_words_and_numbers_whole(
        string text, float characters, string lines)
    {
        var line = Put(new Label("一", Theme.Body).Centered()).Bounds;
        var label = Put(new Label(text, Theme.Body) { Wraps = true }.Wide(line.Width * characters).Centered());
        Engine.Stage.EnsureLayout();
        Assert.Equal(lines, string.Join('|', label.Lines));
    }

    [Fact]
    public void A_line_too_long_for_its_place_shrinks()
    {
        var label = Put(new Label("一二三四五六七八九十", Theme.Body).Wide(200));
        Engine.Stage.EnsureLayout();
        Assert.Equal(200, label.TextSize.X, precision: 1);
    }

    [Theory]
    [InlineData("<color=red>红</color>")]
    [InlineData("</color><<color=#00ff00>")]
    public void Escaped_text_reads_as_it_was_written(string text) => Assert.Equal(text, Markup.Strip(Markup.Escape(text)));
}
