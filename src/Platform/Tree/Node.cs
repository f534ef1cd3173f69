using System.Collections;
using System.Runtime.CompilerServices;

namespace SixHeroes.Platform;

/// <summary>
/// One thing on the stage. A plain node lays its children on top of one another.
/// It is created when it joins the stage, shown and hidden any number of times, started before its first update,
/// updated every step while shown, and destroyed at the end of a step.
/// </summary>
public partial class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];
    bool isCreated;
    bool isStarted;

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>This node's own switch; see <see cref="IsShown"/>.</summary>
    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            SyncShown();
        }
    } = true;

    /// <summary>On the stage, with itself and all its ancestors visible. Whatever is not shown is paused.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Among siblings, a higher order is drawn later and hit first.</summary>
    public int Order
    {
        get;
        set => Change(ref field, value);
    }

    internal Stage? Stage { get; private set; }

    public void Show() => Visible = true;

    public void Hide() => Visible = false;

    /// <summary>Adds a last child, taking it from the parent it had.</summary>
    public void Add(Node child)
    {
        child.Parent?.Remove(child);
        child.Parent = this;
        children.Add(child);
        InvalidateLayout();
        child.InvalidatePicture();
        if (Stage is not null && child.Stage is null)
            child.Enter(Stage);
        child.SyncShown();
    }

    public void Add(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Add(node);
    }

    /// <summary>Without this, <c>Add([a, b])</c> would build one plain node that holds both, and add that.</summary>
    [OverloadResolutionPriority(1)]
    public void Add(Node[] nodes) => Add(nodes.AsEnumerable());

    /// <summary>Takes the node out of the tree at once; <see cref="OnDestroyed"/> follows at the end of the step.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Parent?.Remove(this);
        var doomed = Descendants().Prepend(this).ToList();
        foreach (var node in doomed)
            node.IsDestroyed = true;
        SyncShown();
        Stage?.Bury(doomed);
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public Node? Child(string name) => children.Find(child => child.Name == name);

    /// <summary>Everything below this node, shown or not, parents before their children.</summary>
    public List<Node> Descendants()
    {
        var found = new List<Node>();
        Collect(this);
        return found;

        void Collect(Node node)
        {
            foreach (var child in node.children)
            {
                found.Add(child);
                Collect(child);
            }
        }
    }

    /// <summary>This node, its parent, and so on up to the root.</summary>
    public IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    public override string ToString() => Name == "" ? GetType().Name : $"{GetType().Name} '{Name}'";

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();

    /// <summary>Once, on joining the stage, hidden or not. Every single instance that joined with it can be reached.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnShown()
    {
    }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate(float dt)
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    internal void BecomeRootOf(Stage stage)
    {
        Stage = stage;
        IsShown = true;
    }

    internal void EnsureStarted()
    {
        if (isStarted || !IsShown)
            return;
        isStarted = true;
        OnStart();
    }

    internal void Step(float dt)
    {
        if (!IsShown || !isStarted)
            return;
        OnUpdate(dt);
        StepActivities(dt);
    }

    internal void FinishDestruction()
    {
        StopAll();
        if (isCreated)
            OnDestroyed();
    }

    internal void CollectShown(List<Node> shown)
    {
        shown.Add(this);
        foreach (var child in children)
        {
            if (child.IsShown)
                child.CollectShown(shown);
        }
    }

    /// <summary>The children from the back to the front.</summary>
    internal List<Node> ChildrenInDrawOrder() =>
        children.Exists(child => child.Order != 0) ? [.. children.OrderBy(child => child.Order)] : children;

    void Remove(Node child)
    {
        children.Remove(child);
        InvalidateLayout();
    }

    void Enter(Stage stage)
    {
        var newcomers = Descendants().Prepend(this).ToList();
        foreach (var node in newcomers)
        {
            node.Stage = stage;
            if (node is ISingleInstance && !node.IsDestroyed && !stage.Register(node))
                node.Destroy();
        }
        foreach (var node in newcomers.Where(node => !node.IsDestroyed))
        {
            node.isCreated = true;
            node.OnCreated();
        }
    }

    void SyncShown()
    {
        var shown = Visible && !IsDestroyed && Parent is { IsShown: true };
        if (shown == IsShown)
            return;

        IsShown = shown;
        Stage?.TreeChanged();
        if (shown)
            OnShown();
        else
            OnHidden();
        foreach (var child in children.ToArray())
            child.SyncShown();
    }
}
