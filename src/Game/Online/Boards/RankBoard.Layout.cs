/*
 * Holds the nodes of a ranking page and arranges them under a scene. The base constructor must set
 * contest and list before a derived constructor calls Layout, which uses both.
 */
namespace SixHeroes.Game;

public partial class RankBoard
{
    /// <summary>
    /// ShowVacancies fills the board up to this rank: 3 players leave vacant rows 4 to 8, while 8
    /// or more leave none.
    /// </summary>
    const int RowsInView = 8;
    const float RowGap = 8;

    readonly Column rankPanel = new(RowGap);
    /// <summary>
    /// Kept apart from rankPanel, whose child count tells ShowVacancies the first free rank.
    /// </summary>
    readonly Column vacancies = new(RowGap);
    readonly ScrollView list;
    readonly Image emblem = new();
    readonly Label rankLev = new(Theme.Title.OfSize(64).Left);
    readonly Label timeTxt = new(Theme.Small.Left);
    readonly Label myRankTxt = new(Theme.Heading);

    /// <param name="countHeading">Over the column of scores.</param>
    /// <param name="rule">How the board is ordered.</param>
    protected Node Layout(string scene, string countHeading, string rule) => Framed($"{contest}排行榜", new Column(gap: 0)
    {
        new Node
        {
            Image.Scene(scene, focus: 0.05f),
            new Row(gap: Theme.Pad)
            {
                emblem.Sized(210),
                new Column(gap: 4, Align.Center) { rankLev, new Label(rule, Theme.Small.Left), timeTxt }.Growing(),
            }.Sized(760, 240).Padded(Theme.Pad, 0).Skinned(Theme.Panel),
        }.Tall(360),
        new Divider(),
        new Column(gap: RowGap)
        {
            RankRow.Headings(countHeading),
            list.Growing(),
        }.Padded(Theme.Pad, 12).Growing(),
        new Divider(),
        new Row(justify: Align.Center) { new Image("UI/rank").Sized(84), myRankTxt }.Tall(124).Skinned(Theme.Strip),
    });
}
