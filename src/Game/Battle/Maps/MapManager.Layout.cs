/*
 * Builds the map screen's node tree and fills the lists that the rest of the class works with.
 * Layout runs once, from the constructor, after the field initialisers have made the map buttons.
 * Tabs and charts are kept in the order of their numbers, because selection and locking find them
 * by position.
 */
namespace SixHeroes.Game;

public partial class MapManager
{
    const float ChartHeight = 1360;

    /// <summary>The clearings along the trail, which runs the same way on every chart.</summary>
    static readonly Vector2[] Stops =
    [
        new(220, 1190), new(560, 1130), new(870, 980), new(560, 810),
        new(210, 680), new(420, 430), new(820, 470), new(740, 170),
    ];

    /// <summary>
    /// One button for each map in the atlas's order; ButtonOf takes number - 1 as the index, so the
    /// maps must stay numbered from 1 without gaps.
    /// </summary>
    readonly MapBase[] mapButtons = [.. Atlas.Maps.Select(map => new MapBase(map))];
    readonly List<MapTab> difficultyTabs = [];
    readonly List<MapTab> regionTabs = [];
    readonly List<Node> charts = [];
    readonly Label goalTxt = new(Theme.Small.OfSize(30));

    Node Layout()
    {
        // Paired with the tabs by position, so the handler for difficulty 1 must come first.
        Action[] difficulties = [OnClickELev1, OnClickELev2, OnClickELev3, OnClickELev4, OnClickELev5];
        Action[] regions = [OnClickMap1, OnClickMap2, OnClickMap3, OnClickMap4, OnClickMap5];
        difficultyTabs.AddRange(Enumerable.Range(1, Atlas.Difficulties).Zip(difficulties, MapTab.Of));
        regionTabs.AddRange(Atlas.Regions.Zip(regions, MapTab.Of));
        charts.AddRange(Atlas.Regions.Select(Chart));
        return new Column(gap: 0)
        {
            new Column(gap: 10)
            {
                new Row(gap: 10) { difficultyTabs }.Tall(84),
                new Row(gap: 10) { regionTabs }.Growing(),
            }.Padded(12).Growing(),
            new Node
            {
                charts,
                goalTxt.Padded(Theme.Pad, 12).Skinned(Theme.Panel).Margined(52).Aligned(Align.Start, Align.Start),
            }.Tall(ChartHeight),
        };
    }

    /// <summary>
    /// Zip ends with the shorter list: the last region has seven maps and leaves the eighth stop
    /// empty, while a ninth map in a region would get no button. Charts start hidden until
    /// OnClickImgMap shows the selected one.
    /// </summary>
    Node Chart(Region region) => new Node
    {
        Image.Scene(region.Chart),
        region.Maps.Zip(Stops, (map, stop) => ButtonOf(map).At(stop.X, stop.Y)),
    }.Hidden();
}
