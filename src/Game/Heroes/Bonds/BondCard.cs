/*
 * Builds a bond's card once, in its constructor: the bond's scene under a ribbon, its name and its
 * heroes' portraits, then a well with one line for each bonus. Nothing is redrawn later, so
 * marking another hero takes a new card.
 */
namespace SixHeroes.Game;

/// <summary>One bond: its name, its four heroes and its bonuses.</summary>
public sealed class BondCard : Column
{
    /// <summary>
    /// Keyed by fetterNo. The constructor's lookup throws on a number with no entry here, so a new
    /// bond needs its scene added.
    /// </summary>
    static readonly Dictionary<string, string> Scenes = new()
    {
        ["Fetter01"] = "Scenes/region1",
        ["Fetter02"] = "Scenes/region2",
        ["Fetter03"] = "Scenes/region3",
    };

    /// <param name="shownHero">The code of the hero to mark.</param>
    public BondCard(Fetter bond, string? shownHero) : base(gap: 8)
    {
        // Runs only when the lines are joined for the last label.
        var bonuses = bond.fetterAddAttr.Select(bonus => PubData.GetFetterAttrs(bonus.Key, bonus.Value));
        this.Padded(8).Skinned(Theme.Panel with { Radius = 10 });
        Add(new Node
        {
            Image.Scene(Scenes[bond.fetterNo]),
            new Column(gap: Theme.Gap, Align.Center)
            {
                new Node
                {
                    new Image("UI/ribbon"),
                    new Row(gap: 8, Align.Center)
                    {
                        new Image("UI/bond").Sized(52),
                        new Label(bond.fetterName, Theme.Heading.In(Color.White)),
                    }.Margined(new Edges(Bottom: 8)),
                }.Sized(560, 100),
                new Row(gap: 40, Align.Center) { bond.fetterRoles.Split(',').Select(code => Member(code, code == shownHero)) },
            },
        }.Growing());
        Add(new Label(string.Join("\r\n", bonuses), Theme.Body).Tall(184).Skinned(Theme.Well));
    }

    /// <summary>
    /// Codes must match a recruit exactly, as First throws when none does; Split trims no spaces.
    /// </summary>
    static Column Member(string code, bool isShown) => new Column(gap: 2)
    {
        new Image("PlayerHeadImg/" + code).Sized(176),
        new Label(Recruit.All.First(recruit => recruit.Code == code).Name, Theme.Body.In(isShown ? Theme.Accent : Theme.Text)),
    }.Padded(8).Skinned(isShown ? Theme.Selected : Theme.Card);
}
