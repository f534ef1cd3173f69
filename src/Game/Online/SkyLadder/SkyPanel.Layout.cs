/*
 * Builds the sky ladder's page once and redraws its column of upcoming floors on demand. The
 * labels and rates are fields because Layout only places them, while InitSkyPanel fills them at
 * each refresh and then calls ShowFloorsFrom.
 */
namespace SixHeroes.Game;

public partial class SkyPanel
{
    const int FloorsInView = 5;

    readonly Label levTxt = new(Theme.Title.OfSize(60).In(Color.White));
    readonly Label elTxt = new(Theme.Body.Left);
    readonly Label powTxt = new(Theme.Body.Left.In(Theme.Bad));
    readonly Label resTxt = new(Theme.Body.Left.In(Theme.Good));
    readonly SkyRate expTxt = new("经验加成", "UI/exp");
    readonly SkyRate glodTxt = new("金币加成", "UI/gold");
    readonly SkyRate gemTxt = new("钻石加成", "UI/gem");
    readonly Column floors = new(gap: 0);

    /// <summary>
    /// The hint takes its floor count from SkyBonusFloors, but its 5% and 200% are typed out, so
    /// they must be changed along with SkyRateStep and HighestSkyRate.
    /// </summary>
    Node Layout() => Framed("无限天梯", new Node
    {
        Image.Scene("Scenes/skytower", focus: 0),
        floors.Wide(180).At(Theme.Pad + 90, 450),
        new Column(justify: Align.End)
        {
            new Node { new Image("UI/ribbon"), levTxt.Margined(new Edges(Bottom: 14)) }.Sized(720, 130),
            new Column
            {
                new Row
                {
                    new Column(gap: 8, Align.Center)
                    {
                        Fact("UI/boss", elTxt),
                        Fact("UI/stat_ak", powTxt),
                        Fact("UI/gift", resTxt),
                    }.Growing(),
                    new Button("挑战", OnClickRunSky, Theme.Gold, "UI/versus") { TextSize = 48 }.Sized(330, 140),
                }.Padded(Theme.Pad, Theme.Gap).Skinned(Theme.Well),
                new Row { expTxt.Growing(), glodTxt.Growing(), gemTxt.Growing() },
                new Label($"每通过{PubData.SkyBonusFloors}关，一项战斗收益永久提升5%，最高200%", Theme.Hint),
            }.Padded(Theme.Pad).Skinned(Theme.Panel),
        }.Padded(Theme.Pad),
    }, corner: new Button("排行", () => SkyRank.pd.Open(), Theme.Quiet, "UI/rank"));

    static Row Fact(string icon, Label text) => new() { new Image(icon).Sized(56), text.Growing() };

    /// <summary>
    /// Clears the column first, or each refresh would stack another set of floors below the last.
    /// </summary>
    void ShowFloorsFrom(int current)
    {
        PubData.ClearItem(floors);
        // Runs downwards so that the highest floor stands on top, each followed by a connecting
        // bar. With current at 7 it adds 11, 10, 9 and 8, and floor 7 then closes the column
        // without a bar beneath it.
        for (var floor = current + FloorsInView - 1; floor > current; floor--)
            floors.Add([new FloorMark(floor, isCurrent: false), new Node().Sized(12, 44).Skinned(Theme.Rule)]);
        floors.Add(new FloorMark(current, isCurrent: true));
    }
}
