namespace SixHeroes.Game;

/// <summary>A hero standing in the hall. The hall is cut at the top to fit the room.</summary>
public sealed class Dais : Node
{
    /// <summary>From the bottom of the room to the middle of the platform.</summary>
    const float FloorHeight = 84;

    readonly Node stand = new();
    readonly float figureSize;
    Figure? figure;

    /// <param name="behind">Something to show between the hall and the hero.</param>
    public Dais(float figureSize, params Node[] behind)
    {
        this.figureSize = figureSize;
        ClipsChildren = true;
        Add(new Image("Scenes/hall") { Covers = true, Height = 800, AlignY = Align.End, Margin = new Edges(Bottom: -80) });
        Add(stand.Holding(behind).Sized(figureSize).Aligned(Align.Center, Align.End).Margined(new Edges(Bottom: FloorHeight - 22)));
    }

    public void Present(MeRoleEntity hero)
    {
        if (figure?.Name == hero.mrNO)
            return;

        figure?.Destroy();
        stand.Add(figure = Figure.Hero(hero.mrNO, figureSize).Named(hero.mrNO));
    }

    public void Perform(string animation) => figure?.Animator.Play(animation);
}
