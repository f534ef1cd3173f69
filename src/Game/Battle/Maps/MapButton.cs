/*
 * Draws what all map buttons share and leaves the click to the subclass. The constructor shows the
 * plain level range; a subclass may call ShowLevels again with a bonus.
 */
namespace SixHeroes.Game;

/// <summary>A stop on a region's trail: the map's monster, standing over its name and levels.</summary>
public abstract class MapButton : Pressable
{
    protected readonly Image monsterImg;
    protected readonly Label nameTxt;
    protected readonly Label levelsTxt = new(Theme.Small.OfSize(Theme.SmallestText));

    protected MapButton(GameMap map)
    {
        Map = map;
        monsterImg = new Image("Prefabs/Enemys/" + map.EnemyIDS[0]);
        nameTxt = new Label(map.Name, Theme.Body.In(Theme.Accent));
        this.Sized(250, 270).Holding(
            monsterImg.Sized(190).At(125, 90),
            new Column(gap: -6, Align.Center) { nameTxt, levelsTxt }.Sized(196, 92).Skinned(Theme.Panel).At(125, 218));
        ShowLevels(0);
        // OnClickMap is abstract, so a click runs the subclass's version.
        Clicked += OnClickMap;
    }

    public GameMap Map { get; }

    public abstract void OnClickMap();

    protected void ShowLevels(int bonus)
    {
        // A single level is written once: map 39 reads 120级, map 1 reads 1-3级.
        var (low, top) = (Map.LowLevel + bonus, Map.TopLevel + bonus);
        levelsTxt.Text = low == top ? $"{top}级" : $"{low}-{top}级";
    }
}
