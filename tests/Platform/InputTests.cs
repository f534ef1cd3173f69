/*
 * Drives the stage's input router with presses, drags, wheel turns, keys and text, and checks
 * which node answers. Handlers add to the shared click count, so a test reads from one number what
 * was hit. Nodes go on the stage through Put, later ones in front of earlier ones unless Order
 * says otherwise, and Click presses and releases at a node's centre.
 */
namespace SixHeroes.Tests;

public sealed class InputTests : StageTest
{
    /// <summary>
    /// The values are nullable so that a word without a key, such as "type", is looked up as null
    /// and not as the enum's default value.
    /// </summary>
    static readonly Dictionary<string, EditKey?> Keys = new()
    {
        ["paste"] = EditKey.Paste,
        ["backspace"] = EditKey.Backspace,
        ["home"] = EditKey.Home,
        ["end"] = EditKey.End,
    };

    int clicks;

    [Fact]
    public void A_click_goes_to_the_front_and_not_through_a_blocker_or_to_a_disabled_button()
    {
        var button = Put(Counter().Centered());
        var blocker = Put(new Node().Blocking());
        Click(button);
        Assert.Equal(0, clicks);

        button.Order = 1;
        Click(button);
        Assert.Equal(1, clicks);

        blocker.Destroy();
        button.Enabled = false;
        Click(button);
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// Ten rows of 100 stand in a list of 300. Row 3 starts at 300, just out of sight, so its click
    /// is lost; dragging from 250 to 150 scrolls by 100 and brings it in. With three rows left the
    /// content is 300 tall, so the position falls back to 0.
    /// </summary>
    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_bounds_and_a_drag_cancels_the_click()
    {
        var rows = Enumerable.Range(0, 10).Select(_ => Counter().Tall(100)).ToList();
        var list = Put(new ScrollView(new Column(gap: 0) { rows }).Tall(300).Aligned(y: Align.Start));
        Click(rows[3]);
        Assert.Equal(0, clicks);

        Input.Press(new Vector2(500, 250));
        Input.Move(new Vector2(500, 150));
        Input.Release(new Vector2(500, 150));
        Assert.Equal((100, 0), (list.Position, clicks));
        Click(rows[3]);
        Assert.Equal(1, clicks);

        Input.Wheel(list.Bounds.Center, -50);
        Assert.Equal(300, rows[^1].Bounds.Bottom, tolerance: 1);
        rows[3..].ForEach(row => row.Destroy());
        Assert.Equal(0, rows[0].Bounds.Y);
    }

    [Fact]
    public void A_field_takes_input_method_text_pasted_text_and_caret_keys()
    {
        var field = Put(new TextField { MaxLength = 8 });
        // No field has the focus yet, so this text goes nowhere.
        Input.Type("没人听");
        Click(field);
        Input.Compose("ying");
        Input.Key(EditKey.Paste);
        Assert.Equal("", field.Text);

        Input.Type("英😀传");
        Input.Key(EditKey.Left);
        // The emoji takes two UTF-16 units, yet one Backspace must remove it whole, or half a
        // character would stay behind.
        Input.Key(EditKey.Backspace);
        Input.Key(EditKey.Home);
        Engine.Host.Device.Clipboard = "六\r\n";
        Input.Key(EditKey.Paste);
        Assert.Equal("六英传", field.Text);

        Input.Key(EditKey.End);
        Input.Key(EditKey.Delete);
        // Three characters are there and eight are allowed, so 12345 fits and the rest is dropped.
        Input.Type("123456789");
        Assert.Equal("六英传12345", field.Text);
        field.Hide();
        Assert.Null(Input.Focus);
    }

    [Theory]
    [InlineData("type", "qel7777")]
    [InlineData("paste", "qel7777")]
    [InlineData("backspace", "")]
    [InlineData("home", "qel7777qel12345")]
    [InlineData("end", "qel12345qel7777")]
    public void Select_all_lets_the_next_typing_or_paste_replace_the_text_and_a_caret_key_let_it_go(string then, string after)
    {
        var field = Put(new TextField());
        Click(field);
        Input.Type("qel12345");
        Input.Key(EditKey.SelectAll);
        Assert.True(IsSelectionShown());

        Engine.Host.Device.Clipboard = "qel7777";
        if (Keys.GetValueOrDefault(then) is { } key)
            Input.Key(key);
        if (then is "type" or "home" or "end")
            Input.Type("qel7777");
        Assert.Equal((after, false), (field.Text, IsSelectionShown()));

        bool IsSelectionShown() => field.Descendants().Exists(node => node.IsShown && node.Background == Theme.TextSelection);
    }

    /// <summary>
    /// The handlers add different amounts, so the sum tells which ran: 10 for the notice, then 1
    /// for 取消, making 11. Another 1000 would mean that the hidden button answered, another 100 that
    /// Escape had confirmed the question.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_field_then_takes_the_front_windows_way_out_and_passes_over_a_choice()
    {
        var question = Put(new Node { new Button("确定", () => clicks += 100).Sized(300, 100) }.Blocking());
        var cancel = new Button("取消", () => clicks++) { Cancels = true };
        var hiddenCancel = new Button("关闭", () => clicks += 1000) { Cancels = true };
        var confirm = Put(new Node { new Node { hiddenCancel }.Hidden(), cancel.Sized(300, 100) }.Blocking());
        var notice = Put(new Node { new TextField().Wide(400) }.Blocking().Clickable(() => clicks += 10));
        Click(notice.Children[0]);
        Input.Escape();
        Assert.Equal((null, 0), (Input.Focus, clicks));
        Input.Escape();
        Assert.Equal(10, clicks);

        notice.Destroy();
        Input.Escape();
        Assert.Equal(11, clicks);

        confirm.Destroy();
        Input.Escape();
        Assert.Equal(11, clicks);

        question.Destroy();
        var dropdown = Put(new Dropdown("一区", "二区").Wide(400));
        Click(dropdown);
        Input.Escape();
        // The open list is a second child of the root, so a count of 1 means that it has closed.
        Assert.Equal((0, 1), (dropdown.Selected, Engine.Stage.Root.Children.Count));
        Input.Escape();
        Assert.Equal((0, 1, 11), (dropdown.Selected, Engine.Stage.Root.Children.Count, clicks));
    }

    [Fact]
    public void A_dropdown_takes_the_choice_that_is_clicked()
    {
        var dropdown = Put(new Dropdown("一区", "二区").Wide(400));
        Click(dropdown);
        Click(Engine.Stage.Root.Descendants().OfType<Label>().Single(label => label.Text == "二区"));
        Assert.Equal(1, dropdown.Selected);
        Assert.Single(Engine.Stage.Root.Children);
    }

    Button Counter() => new("按钮", () => clicks++);
}
