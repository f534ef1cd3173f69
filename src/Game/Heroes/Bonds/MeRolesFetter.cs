/*
 * Keeps two fixed blocks and refills them for each hero drawn: the hero's code finds the bonds,
 * and DrawBond replaces each block's card.
 */
namespace SixHeroes.Game;

/// <summary>The two bonds that a hero belongs to.</summary>
public sealed class MeRolesFetter : HeroPage
{
    readonly Node firstBlock = new(), secondBlock = new();

    public MeRolesFetter() => Add(Stepped("羁绊", new Column
    {
        firstBlock.Growing(),
        secondBlock.Growing(),
        new Label("羁绊的四位英雄同时出战时，加成才会生效", Theme.Hint),
    }));

    protected override void DrawHero(MeRoleEntity hero) => InitMeRoleFetters(hero.mrNO);

    void InitMeRoleFetters(string heroCode)
    {
        // Read by position: the hero needs at least two bonds, and a third would not be shown.
        var bonds = PubData.pd.GetFettersByPlayerNo(heroCode);
        InitImage1(bonds[0]);
        InitImage2(bonds[1]);
    }

    void InitImage1(Fetter bond) => DrawBond(firstBlock, bond);

    void InitImage2(Fetter bond) => DrawBond(secondBlock, bond);

    void DrawBond(Node block, Fetter bond)
    {
        PubData.ClearItem(block);
        // With no selected hero the code is null and no portrait is marked.
        block.Add(new BondCard(bond, currSelMR?.mrNO));
    }
}
