namespace SixHeroes.Game;

/// <summary>A leaf holds the number it was given; any other node holds the sum of its children's.</summary>
public sealed class RedPointNode(string nodeName, RedPointNode? parent)
{
    public readonly string nodeName = nodeName;
    public readonly Dictionary<string, RedPointNode> dicChilds = [];

    public event Action<RedPointNode>? numChangeFun;

    public int pointNum { get; private set; }

    public void SetLeaf(int number)
    {
        if (dicChilds.Count > 0)
            return;
        Store(number);
        parent?.Recount();
    }

    void Recount()
    {
        var sum = dicChilds.Values.Sum(child => child.pointNum);
        if (sum != pointNum)
            Store(sum);
        parent?.Recount();
    }

    void Store(int number)
    {
        pointNum = number;
        numChangeFun?.Invoke(this);
    }
}
