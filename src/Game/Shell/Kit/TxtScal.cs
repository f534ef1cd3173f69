namespace SixHeroes.Game;

/// <summary>Text that swells and shrinks, unless it is given no phase to begin with.</summary>
public sealed class TxtScal : ImageScal
{
    readonly bool isIdle;

    public TxtScal(int index = 0) : base(index) => isIdle = index is not (1 or 2);

    protected override void OnStart()
    {
        if (!isIdle)
            base.OnStart();
    }
}
