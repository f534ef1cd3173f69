namespace SixHeroes.Harness;

public partial class RandomPlayer
{
    static readonly string[] GiftCodes = ["qel666888", "SIXHEROES66"];

    static readonly string[] Phrases =
    [
        "", " ", "1", "2", "3", "-1", "qel12345678", "qel000", "99999999999999999999", "六英雄",
        "无名氏", "<color=red>红", "</color><b>", "😀👨‍👩‍👧", "e\u0301\u202e", "\ud83d", "a\r\nb\t", "../../0/x", "\"\\{0}%s", "'; --",
        new('长', 100),
    ];

    /// <summary>How often each kind of control has been clicked.</summary>
    readonly Dictionary<string, int> clicks = [];

    static InputRouter Input => Engine.Stage.Input;

    /// <summary>Tells controls apart by where they lie and what they read, whatever the numbers.</summary>
    static string KindOf(Node control)
    {
        var owners = control.Lineage().TakeWhile(node => node is not (MainPanel or BGMain))
            .Select(node => node.GetType()).Where(Coverage.NodeTypes.Contains).Select(type => type.Name);
        var caption = control.Descendants().OfType<Label>().FirstOrDefault(label => label.IsShown)?.Text ?? "";
        var words = control is Button or Tab ? string.Concat(caption.Where(char.IsLetter)) : "";
        return $"{string.Join(" in ", owners)} '{words}'";
    }

    /// <summary>Turns the wheel until the node is in view, if it lies in a list.</summary>
    static bool Reach(Node node)
    {
        var list = node.Lineage().Skip(1).OfType<ScrollView>().FirstOrDefault();
        for (var turns = 0; list is not null && turns < 30 && !list.Bounds.Contains(node.Bounds.Center); turns++)
        {
            var before = list.Position;
            Input.Wheel(list.Bounds.Center, node.Bounds.Center.Y < list.Bounds.Y ? 2 : -2);
            if (list.Position == before)
                break;
        }
        return Input.NodeAt(node.Bounds.Center)?.Lineage().Contains(node) == true;
    }

    /// <summary>The less a kind of control has been tried, the likelier it is.</summary>
    void ClickSomething()
    {
        // Leaving by the bottom bar is made rare, or every visit would be too short to finish anything.
        var mayLeave = random.Next(4) == 0 || GuideManagers.pd.Target is not null;
        var kinds = InFront<Node>().Where(node => node.IsClickable && (mayLeave || node is not Tab)).GroupBy(KindOf)
            .OrderBy(kind => -Math.Log(1 - random.NextDouble()) * (3 + clicks.GetValueOrDefault(kind.Key)));
        foreach (var kind in kinds)
        {
            if (AnyInReach(kind) is not { } control)
                continue;
            clicks[kind.Key] = clicks.GetValueOrDefault(kind.Key) + 1;
            Click(control is Popup ? Anywhere() : control.Bounds.Center, kind.Key);
            return;
        }
        Wait();
    }

    void ClickAnywhere() => Click(Anywhere(), "whatever is");

    /// <summary>Now and then repeated, or with the button held, or with no step before the next action, as in a stall.</summary>
    void Click(Vector2 point, string what)
    {
        var times = random.Next(100) switch { < 88 => 1, < 97 => 2, _ => 15 };
        story.Add($"click {times}× {what} at {point:0}");
        for (var i = 0; i < times; i++)
        {
            Input.Press(point);
            game.Step(random.Next(40) == 0 ? 60 : 0);
            Input.Release(point);
            game.Step(random.Pick([0, 1, 2, 2, 2, 15]));
        }
    }

    void Drag()
    {
        var handles = InFront<Node>().FindAll(node => node is IDraggable);
        var handle = AnyInReach(handles);
        var from = handle?.Bounds.Center ?? Anywhere();
        var peers = handles.FindAll(node => node.GetType() == handle?.GetType());
        var to = handle is null or ScrollView || random.Next(4) == 0 ? Anywhere() : random.Pick(peers).Bounds.Center;
        story.Add($"drag {handle} from {from:0} to {to:0}");
        Input.Press(from);
        Input.Move(Vector2.Lerp(from, to, 0.5f));
        game.Step(random.Pick([0, 2, 2, 200]));
        Input.Release(to);
        game.Step();
    }

    void TurnWheel()
    {
        var (point, notches) = (Anywhere(), random.Next(-8, 9));
        story.Add($"turn the wheel by {notches} at {point:0}");
        Input.Wheel(point, notches);
    }

    /// <summary>Fills the fields in reach and presses their buttons; with none, the keys go wherever they go.</summary>
    void Type()
    {
        foreach (var field in InFront<TextField>().OrderBy(_ => random.Next()).Where(Reach))
        {
            var text = random.Pick(random.Next(2) == 0 ? Phrases : [rivalID, game.Player.meid ?? "", .. GiftCodes]);
            story.Add($"type '{text}' into {KindOf(field)}");
            game.Type(field, text);
            if (random.Next(4) == 0)
                game.ClickAt(field.Bounds.Center);
            PressKeys();
            if (AnyInReach(field.Parent!.Children.OfType<Button>()) is { } beside)
                Click(beside.Bounds.Center, KindOf(beside));
            if (game.TopPopup is not null)
                return;
        }
        PressKeys();
    }

    void PressKeys()
    {
        game.Device.Clipboard = random.Pick(Phrases);
        for (var keys = random.Next(4); keys > 0; keys--)
            Input.Key(random.Pick(Enum.GetValues<EditKey>()));
        Input.Compose(random.Pick(Phrases));
        Input.Type(random.Pick(Phrases));
    }

    List<T> InFront<T>() => game.TopPopup is { } popup ? [.. game.All<T>(popup), .. new[] { popup }.OfType<T>()] : game.All<T>();

    Node? AnyInReach(IEnumerable<Node> nodes) => nodes.OrderBy(_ => random.Next()).Take(6).FirstOrDefault(Reach);

    Vector2 Anywhere() => new(random.Next((int)Stage.Width), random.Next((int)Stage.Height));
}
