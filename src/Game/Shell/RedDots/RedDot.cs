namespace SixHeroes.Game;

/// <summary>The badge of one node of the red-dot tree, for the top right corner of whatever holds it.</summary>
public sealed class RedDot : Label
{
    static readonly Skin Disc = new Skin(Color.Hex(0xf5524d), Color.Hex(0xd42a31), 100).Bordered(Color.White);

    RedPointNode? node;

    public RedDot(string key) : base(Theme.Small.In(Color.White))
    {
        Key = key;
        this.Sized(46).Skinned(Disc).Aligned(Align.End, Align.Start).Hidden();
    }

    /// <summary>Can be changed, for a button that stands for whichever hero is selected.</summary>
    public string Key
    {
        get;
        set
        {
            var wasBound = node is not null;
            Unbind();
            field = value;
            if (wasBound)
                Bind();
        }
    }

    protected override void OnCreated() => Bind();

    protected override void OnDestroyed() => Unbind();

    void Bind()
    {
        RedPointManager.pd.Tree.SetRedPointNodeCallBack(Key, Draw);
        node = RedPointManager.pd.Tree.Find(Key);
        Draw(node!);
    }

    void Unbind() => node?.numChangeFun -= Draw;

    void Draw(RedPointNode changed) => (Text, Visible) = ($"{changed.pointNum}", changed.pointNum > 0);
}
