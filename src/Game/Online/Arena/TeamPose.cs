namespace SixHeroes.Game;

/// <summary>The battle team on show, as the roster stands each time it appears.</summary>
/// <param name="places">The centre of each hero, in the order of the team.</param>
public sealed class TeamPose(float figureSize, Vector2[] places) : Node
{
    protected override void OnShown()
    {
        DestroyChildren();
        foreach (var (hero, place) in PubData.BattleTeam().Zip(places).OrderBy(pair => pair.Second.Y))
            Add(Figure.Hero(hero.mrNO, figureSize).At(place.X, place.Y));
    }
}
