namespace SixHeroes.Platform;

/// <summary>The canvas and the tree of nodes on it.</summary>
public sealed class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>Canvas units in one world unit.</summary>
    public const float WorldUnit = 192;

    readonly Dictionary<Type, Node> singles = [];
    readonly List<Node> shown = [];
    readonly Queue<Node> destroyed = [];
    bool treeChanged = true;

    public Stage()
    {
        Root.BecomeRootOf(this);
        Input = new InputRouter(this);
    }

    /// <summary>What is added here lies above the scene and outlives it.</summary>
    public Node Root { get; } = new();

    public Node? Scene { get; private set; }

    public InputRouter Input { get; }

    public int StepsPerSecond { get; set; } = 50;

    public float StepSeconds => 1f / StepsPerSecond;

    /// <summary>Goes up whenever something that is shown may look different.</summary>
    internal long Revision { get; private set; }

    public void ChangeScene(Node next)
    {
        Scene?.Destroy();
        Scene = next;
        next.Order = -1;
        Root.Add(next);
    }

    public T Single<T>() where T : Node, ISingleInstance =>
        FindSingle<T>() ?? throw new InvalidOperationException($"The stage holds no {typeof(T).Name}.");

    public T? FindSingle<T>() where T : Node, ISingleInstance =>
        singles.TryGetValue(typeof(T), out var node) && !node.IsDestroyed ? (T)node : null;

    public List<Node> FindTagged(string tag) => Root.Descendants().FindAll(node => node.Tag == tag);

    /// <summary>One step of logic: starts what is new, updates what is shown, then disposes of what was destroyed.</summary>
    public void Step()
    {
        StartNewcomers();
        var dt = StepSeconds;
        foreach (var node in shown)
            node.Step(dt);
        // What appeared during the step is started now, so that it is never drawn unstarted.
        StartNewcomers();
        while (destroyed.TryDequeue(out var node))
            node.FinishDestruction();
    }

    /// <summary>Brings every frame up to date. Layout waits until somebody draws, points or asks.</summary>
    public void EnsureLayout() => Root.Arrange(new Rect(0, 0, Width, Height));

    internal bool Register(Node single)
    {
        if (singles.TryGetValue(single.GetType(), out var first) && !first.IsDestroyed)
            return false;
        singles[single.GetType()] = single;
        return true;
    }

    internal void Bury(List<Node> nodes) => nodes.ForEach(destroyed.Enqueue);

    internal void TreeChanged()
    {
        treeChanged = true;
        Revision++;
    }

    internal void PictureChanged() => Revision++;

    void StartNewcomers()
    {
        while (treeChanged)
        {
            treeChanged = false;
            shown.Clear();
            Root.CollectShown(shown);
            foreach (var node in shown)
                node.EnsureStarted();
        }
    }
}
