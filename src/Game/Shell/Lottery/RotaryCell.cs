namespace SixHeroes.Game;

/// <summary>The lights of one sector of the wheel. It turns about the middle of its bottom edge, which lies on the hub.</summary>
public sealed class RotaryCell : Node
{
    readonly Image turnEff = new Image("Wheel/halo").Hidden();
    readonly Image seletEff = new Image("Wheel/winner").Hidden();

    public RotaryCell(float degrees)
    {
        (Width, Height, Pivot, Rotation) = (320, 400, new Vector2(0.5f, 1), degrees);
        Add([turnEff, seletEff]);
    }

    public void ShowEff(CellEffect type, bool show)
    {
        if (type is CellEffect.Turn or CellEffect.All)
            turnEff.Visible = show;
        if (type is CellEffect.Select or CellEffect.All)
            seletEff.Visible = show;
    }
}
