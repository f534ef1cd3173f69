namespace SixHeroes.Game;

public partial class PubData
{
    const float ToastSeconds = 2;

    /// <summary>Shows a toast in place of the one on screen.</summary>
    public void CreateMessage(string content, ColorCode color = ColorCode.White)
    {
        BGMain.pd.Replace(new Message(content, GetColorByLevel(color)));
        // Whichever toast is up by then goes, also a later one.
        After(ToastSeconds, BGMain.pd.Remove<Message>);
    }

    /// <summary>The toast on screen, if any.</summary>
    public Message? ShownMessage => BGMain.pd.Children.OfType<Message>().LastOrDefault(message => !message.IsDestroyed);

    /// <summary>
    /// Shows a toast at once, or, when a toast newer than <paramref name="earlier"/> is up, once that one has had its time.
    /// </summary>
    public void CreateMessageAfter(Message? earlier, string content, ColorCode color = ColorCode.White)
    {
        if (ShownMessage is { } newer && newer != earlier)
            After(ToastSeconds, () => CreateMessage(content, color));
        else
            CreateMessage(content, color);
    }

    public void CreateNotice(string title, string content) => BGMain.pd.Add(new Notice(title, content));

    public void CreateExplain(string title, string content) => BGMain.pd.Replace(new Explain(title, content));

    public void CreateConform(string title, string content, ConformType type) => BGMain.pd.Add(new Conform(title, content, type));

    public void CreateRedConform(string title, string content) => BGMain.pd.Add(new ConformRed(title, content));

    public void CreateMoveMessage(string content)
    {
        var strip = MainPanel.pd.moveMsgPanel;
        strip.DestroyChildren();
        strip.Show();
        strip.Add(new MoveMessage(content));
    }

    public void CreateCountItem(RewardKind type, long count) => BGMain.pd.AddReward(new GetCountItem(type, count));

    public void CreateGetItemWin(Item item) => BGMain.pd.AddReward(new GetItem(item));

    public void CreateSoldWin(IReadOnlyList<Item> pieces, long price) => BGMain.pd.AddReward(new SoldPieces(pieces, price));
}
