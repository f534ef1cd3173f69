namespace SixHeroes.Game;

// A combatant has no size: everything is placed around the centre of its body.
public partial class Combatant
{
    protected const float FigureSize = 264;
    protected const float BarsWidth = 132;

    /// <summary>Below the centre of the body.</summary>
    protected const float FeetY = 110, BarsY = FeetY + 26;

    protected readonly Bar SliderH;
    protected readonly Bar SliderN = new(Theme.OrangeBar, height: 15) { Max = FullGauge };
    protected readonly Bar SliderS = new(Theme.BlueBar, height: 13) { Max = FullGauge };

    /// <summary>The bars and what is written beside them, which go when the combatant falls.</summary>
    protected readonly Node plate = new Node().Sized(0);

    readonly Figure figure;
    readonly Row ownStates = new(gap: 2, Align.Center);
    readonly Row mrPowerPanel;

    Node Layout() => new Node
    {
        figure.At(0, FeetY - figure.Height!.Value * (Figure.FeetShare - 0.5f)),
        plate.Holding(
            new Column(gap: -2) { SliderH, SliderN, SliderS }.Wide(BarsWidth).At(0, BarsY),
            new Column(gap: 0, Align.End) { ownStates, mrPowerPanel }.Sized(250, 110).At(0, FeetY - 52)),
    }.Sized(0);
}
