/*
 * Lays out the tavern, with the keeper and the recruit value above the six class cards; Refresh
 * supplies the changing texts.
 */
namespace SixHeroes.Game;

public partial class AddRolePanel
{
    readonly Label roleValTxt = new(Theme.Heading);
    readonly SpeechBubble keeperTxt = new();

    /// <summary>
    /// ButtonOf takes the class number minus one as the index, so the cards must stay in the order
    /// of HeroClass, and each must be paired with the GetRole method of its own class.
    /// </summary>
    readonly RecruitCard[] cards =
    [
        new(HeroClass.Warrior, MeRolesManager.GetRole1),
        new(HeroClass.Archer, MeRolesManager.GetRole2),
        new(HeroClass.Mage, MeRolesManager.GetRole3),
        new(HeroClass.Support, MeRolesManager.GetRole4),
        new(HeroClass.Warlock, MeRolesManager.GetRole5),
        new(HeroClass.Tank, MeRolesManager.GetRole6),
    ];

    Node Layout() => Framed("英雄酒馆", new Column(gap: 0)
    {
        new Node
        {
            Image.Scene("Scenes/tavern"),
            new Column(justify: Align.Center)
            {
                keeperTxt,
                new Row { new Image("Chest/itemicon_hand").Sized(64), roleValTxt }
                    .Padded(32, 8).Skinned(Theme.Plate).Aligned(Align.End),
            }.Margined(new Edges(Left: 410, Right: Theme.Pad)),
        }.Growing(),
        new Divider(),
        new Grid(3, cellHeight: 570) { cards }.Padded(Theme.Gap),
    });
}
