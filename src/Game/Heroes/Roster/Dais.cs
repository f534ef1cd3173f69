namespace SixHeroes.Game;

/// <summary>A hero standing in the hall. The hall is cut at the top to fit the room.</summary>
public sealed class Dais : Node
{
    const float HallHeight = 800;

    /// <summary>The bare floor before the platform, which is left out.</summary>
    const float FloorCut = 80;

    /// <summary>Raises the figure until its feet are in the middle of the platform.</summary>
    const float Footing = 62;

    readonly Node stand = new();
    readonly float figureSize;
    Figure? figure;

    public Dais(float figureSize)
    {
        this.figureSize = figureSize;
        ClipsChildren = true;
        Add(Image.Scene("Scenes/hall").Tall(HallHeight).Aligned(y: Align.End).Margined(new Edges(Bottom: -FloorCut)));
        Add(stand.Sized(figureSize).Aligned(Align.Center, Align.End).Margined(new Edges(Bottom: Footing)));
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
