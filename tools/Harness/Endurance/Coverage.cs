namespace SixHeroes.Harness;

/// <summary>Which of the game's node types have been shown, and which of its requests sent.</summary>
public sealed class Coverage
{
    readonly HashSet<Type> shown = [];
    readonly HashSet<string> sent = [];

    public static IReadOnlySet<Type> NodeTypes { get; } =
        typeof(GameApp).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Node)) && !type.IsAbstract).ToHashSet();

    public static IReadOnlyList<string> Requests { get; } =
    [
        .. typeof(Content).GetFields().Where(member => member.IsLiteral).Select(constant => constant.GetRawConstantValue())
            .OfType<string>().Where(text => text.StartsWith('/')),
    ];

    public List<string> MissedNodeTypes => [.. NodeTypes.Except(shown).Select(type => type.Name).Order()];

    public List<string> MissedRequests => [.. Requests.Except(sent)];

    /// <summary>Takes in what is shown now, and uses up the game's record of requests.</summary>
    public void Note(TestGame game)
    {
        shown.UnionWith(game.All<Node>().Select(node => node.GetType()));
        // A download's path goes on with the file's name.
        foreach (var (path, _) in game.Network.Sent)
            sent.Add(path.StartsWith(Content.UPLOAD_USER_DOWN, StringComparison.Ordinal) ? Content.UPLOAD_USER_DOWN : path);
        game.Network.Sent.Clear();
    }
}
