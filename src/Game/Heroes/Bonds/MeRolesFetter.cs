namespace SixHeroes.Game;

/// <summary>The two bonds that a hero belongs to.</summary>
public sealed class MeRolesFetter : HeroPage
{
    readonly Column bonds = new();

    public MeRolesFetter() => Add(Stepped("羁绊", new Column
    {
        bonds.Growing(),
        new Label("羁绊的四位英雄同时出战时，加成才会生效", Theme.Hint),
    }));

    protected override void DrawHero(MeRoleEntity hero)
    {
        PubData.ClearItem(bonds);
        bonds.Add(PubData.pd.GetFettersByPlayerNo(hero.mrNO).Select(bond => new BondCard(bond, hero.mrNO).Growing()));
    }
}
