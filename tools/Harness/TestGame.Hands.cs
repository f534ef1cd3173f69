namespace SixHeroes.Harness;

// What a player can do. Everything goes through hit-testing, so what is covered or hidden cannot be used.
public partial class TestGame
{
    /// <summary>The buttons that put a popup away, the most harmless first.</summary>
    static readonly string[] WaysOut = ["取消", "关闭", "领取", "确定"];

    /// <summary>A point of the canvas that no popup's window reaches. A modal popup takes a click there.</summary>
    static readonly Vector2 Corner = new(8, Stage.Height - 8);

    /// <summary>Told the point of each click, so that a real window can be given the same.</summary>
    public Action<Vector2>? Clicking { get; set; }

    /// <summary>Seconds that pass after every click, for a player who is to be timed.</summary>
    public float PauseAfterClick { get; set; }

    static InputRouter Input => Engine.Stage.Input;

    /// <summary>Clicks the caption that reads exactly so; of several, the first that can be reached.</summary>
    public void Click(string text, Node? within = null)
    {
        WaitWhileAnythingSettles();
        Click(FindCaption(text, within) ?? throw Failure($"Nothing to click reads '{text}'."));
    }

    /// <summary>Scrolls the node into view and clicks its centre.</summary>
    public void Click(Node node)
    {
        WaitWhileSettling(node);
        if (!CanReach(node))
            throw Failure($"{node} cannot be clicked; the pointer finds [{Input.NodeAt(node.Bounds.Center)}] there.");
        ClickAt(node.Bounds.Center);
    }

    /// <summary>Clicks, and lets two steps pass: enough for a request's reply to arrive and be shown.</summary>
    public void ClickAt(Vector2 point)
    {
        Tap(point);
        Step(2);
        Wait(PauseAfterClick);
    }

    public Label? FindCaption(string text, Node? within = null) =>
        Uncovered<Label>(within).Find(label => Markup.Strip(label.Text) == text && CanReach(label));

    public void Drag(Node from, Node to) => Drag(from.Bounds.Center, to.Bounds.Center);

    public void Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 6;
        Input.Press(from);
        for (var move = 1; move <= Moves; move++)
        {
            Input.Move(Vector2.Lerp(from, to, (float)move / Moves));
            Step();
        }
        Input.Release(to);
        Step();
    }

    /// <summary>Clicks the field, rubs out what it holds and types.</summary>
    public void Type(TextField field, string text)
    {
        Click(field);
        Input.Key(EditKey.End);
        for (var left = field.Text.Length; left > 0; left--)
            Input.Key(EditKey.Backspace);
        Input.Type(text);
        Input.Key(EditKey.Done);
    }

    /// <summary>Puts the top popup away, agreeing to nothing that can be declined.</summary>
    public void ClosePopup()
    {
        var popup = TopPopup ?? throw Failure("No popup is open.");
        WaitWhileSettling(popup);
        if (popup.IsClickable)
            ClickAt(popup.IsModeless ? popup.Children[0].Bounds.Position + new Vector2(40, 160) : Corner);
        else if (WaysOut.Select(text => FindCaption(text, popup)).OfType<Label>().FirstOrDefault() is { } wayOut)
            Click(wayOut);
        else
            throw Failure($"{popup} has no way out.");
    }

    /// <summary>Puts away every popup and clicks away every card of news, as a player does who has read them.</summary>
    public void CloseEverything()
    {
        for (var closed = 0; ; closed++)
        {
            ClosePopups();
            if (All<NewsCard>().Find(card => card.IsPlaced) is not { } card)
                return;
            if (closed > 200)
                throw Failure($"{card} does not go.");
            Click(card);
        }
    }

    public void ClosePopups()
    {
        for (var closed = 0; TopPopup is not null; closed++)
        {
            if (closed > 200)
                throw Failure($"{TopPopup} does not close.");
            ClosePopup();
        }
    }

    void Tap(Vector2 point)
    {
        Clicking?.Invoke(point);
        Input.Press(point);
        Input.Release(point);
        Input.Move(Corner);
    }

    /// <summary>A window that has just opened by itself lets clicks through for a moment; a player would see it first.</summary>
    void WaitWhileSettling(Node node)
    {
        if (node.Lineage().Any(IsSettling))
            WaitUntil(() => !node.Lineage().Any(IsSettling), 1);
    }

    void WaitWhileAnythingSettles()
    {
        if (All<Node>().Exists(IsSettling))
            WaitUntil(() => !All<Node>().Exists(IsSettling), 1);
    }

    static bool IsSettling(Node node) => node is Popup { IsSettling: true } or NewsCard { IsSettling: true, IsPlaced: true };

    bool CanReach(Node node)
    {
        if (!node.IsShown)
            return false;
        foreach (var list in node.Lineage().Skip(1).OfType<ScrollView>().Where(list => !list.Bounds.Contains(node.Bounds)))
            list.Position += node.Bounds.Center.Y - list.Bounds.Center.Y;

        var target = Input.ClickTargetAt(node.Bounds.Center);
        // A player would wait for a toast that is in the way, or click away a card that lies over a screen. A card over a
        // result or a popup is a fault: the player would have to put news away to read what it covers.
        var mayClear = !node.Lineage().Any(owner => owner is Popup or AttackSuccess or PKAttackSuccess);
        while (target?.Lineage().FirstOrDefault(owner => owner is Message || owner is NewsCard && mayClear) is { } news
            && !node.Lineage().Contains(news))
        {
            news.Destroy();
            target = Input.ClickTargetAt(node.Bounds.Center);
        }
        var owner = node.Lineage().FirstOrDefault(ancestor => ancestor.IsClickable);
        return target is not null && (target == owner || target.Lineage().Contains(node));
    }
}
