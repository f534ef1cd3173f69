namespace SixHeroes.Game;

// A combatant has no size: everything is placed around the centre of its body.
public partial class Combatant
{
    protected const float FigureSize = 250;
    protected const float BarsWidth = 140;

    /// <summary>Below the centre of the body.</summary>
    protected const float FeetY = 106, BarsY = FeetY + 30;

    /// <summary>Of the row of bars, with a monster's tag, which is the tallest thing in it.</summary>
    protected const float GaugesHeight = 66;

    /// <summary>Under the bars, out of the way of the skill names that sink from the body to the feet.</summary>
    const float StatesY = BarsY + GaugesHeight / 2 + 2 + StateImg.Size / 2;

    protected readonly Bar SliderH;
    protected readonly Bar SliderN = new(Theme.OrangeBar, height: 15) { Max = FullGauge };
    protected readonly Bar SliderS = new(Theme.BlueBar, height: 13) { Max = FullGauge };

    /// <summary>The bars and what is written beside them, which go when the combatant falls.</summary>
    protected readonly Node plate = new Node().Sized(0);

    /// <summary>The bars, with a hero's rebirth badges before them or a monster's tag after them.</summary>
    protected readonly Row gauges = new(gap: -4, Align.Center);

    readonly Figure figure;
    readonly Row ownStates = new(gap: 2, Align.Center);
    readonly Row mrPowerPanel;

    Node Layout() => new Node
    {
        figure.At(0, FeetY - figure.Height!.Value * (Figure.FeetShare - 0.5f)),
        plate.Holding(
            gauges.Holding(mrPowerPanel, new Column(gap: -2, Align.Center) { SliderH, SliderN, SliderS }.Wide(BarsWidth))
                .At(0, BarsY),
            ownStates.Sized(FigureSize, StateImg.Size).At(0, StatesY)),
    }.Sized(0);
}
