/*
 * Makes the tabs of both rows on the map screen. The two Of methods build the different looks
 * around one picture and caption, and Select recolours these when the choice changes. The action
 * passed in runs on a click; the tab does not select itself.
 */
namespace SixHeroes.Game;

/// <summary>A region or a difficulty to choose. Its picture is dimmed while another is chosen.</summary>
public sealed class MapTab : Pressable
{
    readonly Image picture;
    readonly Label caption;

    MapTab(Image picture, Label caption, Action choose) : base(choose)
    {
        (this.picture, this.caption) = (picture, caption);
        Grow = 1;
    }

    /// <summary>Shown on a region that is not open yet.</summary>
    public Image LockMark { get; } = new("UI/lock");

    public static MapTab Of(Region region, Action choose)
    {
        var tab = new MapTab(Image.Scene(region.Battlefield, focus: 0.25f), new Label(region.Name, Theme.Body.Outlined), choose);
        // The lock starts visible, and its visibility is the region's locked state: MapManager
        // hides it to open the region and refuses the choice while it shows.
        return tab.Padded(8).Holding(
            tab.picture,
            tab.caption.Aligned(y: Align.End),
            tab.LockMark.Sized(64).Margined(new Edges(Top: 12)).Aligned(y: Align.Start));
    }

    public static MapTab Of(int difficulty, Action choose)
    {
        var tab = new MapTab(new Image("UI/boss"), new Label($"难度{difficulty}", Theme.Body), choose);
        // LockMark is not placed here, so a difficulty shows no lock.
        return tab.Holding(new Row(gap: 8, Align.Center) { tab.picture.Sized(52), tab.caption });
    }

    public void Select(bool isSelected)
    {
        picture.Tint = PubData.GetColorByLevel(isSelected ? ColorCode.LightGrey : ColorCode.DarkGrey);
        (Background, caption.Color) = isSelected ? (Theme.Selected, Theme.Accent) : (Theme.Card, Theme.Text);
    }
}
