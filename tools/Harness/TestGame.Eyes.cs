namespace SixHeroes.Harness;

// What a player can see.
public partial class TestGame
{
    /// <summary>The toast on screen.</summary>
    public string? Toast => All<Message>().LastOrDefault()?.Text;

    public Popup? TopPopup => Engine.Stage.FindSingle<BGMain>()?.Top;

    /// <summary>Every text that is shown and is not behind a screen or a popup, without its colour tags.</summary>
    public List<string> Texts => [.. Uncovered<Label>().Select(label => Markup.Strip(label.Text)).Where(text => text != "")];

    public bool Sees(string part) => Texts.Exists(text => text.Contains(part));

    /// <summary>The shown nodes of a kind, covered or not, in the order of the tree.</summary>
    public List<T> All<T>(Node? within = null) =>
        [.. (within ?? Engine.Stage.Root).Descendants().Where(node => node.IsShown).OfType<T>()];

    /// <summary>
    /// The shown nodes of a kind that are not behind a screen or a popup. A card of news is no cover: a player waits for it
    /// to go, or clicks it away.
    /// </summary>
    public List<T> Uncovered<T>(Node? within = null) where T : Node
    {
        var covers = new List<Rect>();
        var found = new List<T>();
        foreach (var node in FrontToBack(Engine.Stage.Root))
        {
            if (node is T wanted && IsWithin(node) && !covers.Exists(cover => cover.Contains(VisibleCenter(node))))
                found.Add(wanted);
            if (node is Screen or Popup or WaitingOverlay or StartPanel)
                covers.Add(node.Bounds);
        }
        found.Reverse();
        return found;

        bool IsWithin(Node node) => within is null || node.Lineage().Contains(within);
    }

    public T One<T>(Node? within = null) where T : Node =>
        Uncovered<T>(within) is [var only]
            ? only
            : throw Failure($"{Uncovered<T>(within).Count} of {typeof(T).Name} are in view, not one.");

    public Bitmap Picture(int width = 540)
    {
        var bitmap = new Bitmap(width, width * 16 / 9);
        using var renderer = new Renderer();
        renderer.Draw(Engine.Stage, bitmap.Buffer);
        return bitmap;
    }

    public void Screenshot(string path, int width = 540)
    {
        using var bitmap = Picture(width);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bitmap.SavePng(path);
    }

    /// <summary>What is scrolled out of sight counts as lying where its list is.</summary>
    static Vector2 VisibleCenter(Node node) => (node.Lineage().OfType<ScrollView>().LastOrDefault() ?? node).Bounds.Center;

    static IEnumerable<Node> FrontToBack(Node node) =>
        node.Children.Where(child => child.IsShown).OrderBy(child => child.Order).Reverse().SelectMany(FrontToBack).Append(node);

    InvalidOperationException Failure(string what) => new($"{what} On screen: {string.Join(" | ", Texts)}");
}
