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

    readonly MapBase[] mapButtons = [.. Atlas.Maps.Select(map => new MapBase(map))];
    readonly List<MapTab> difficultyTabs = [];
    readonly List<MapTab> regionTabs = [];
    readonly List<Node> charts = [];
    readonly Label goalTxt = new(Theme.Small.OfSize(30));

    Node Layout()
    {
        difficultyTabs.AddRange(
            Enumerable.Range(1, Atlas.Difficulties).Select(level => MapTab.Of(level, () => OnClickELev(level))));
        regionTabs.AddRange(Atlas.Regions.Select(region => MapTab.Of(region, () => OnClickMap(region))));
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

    Node Chart(Region region) => new Node
    {
        Image.Scene(region.Chart),
        region.Maps.Zip(Stops, (map, stop) => ButtonOf(map).At(stop.X, stop.Y)),
    }.Hidden();
}
