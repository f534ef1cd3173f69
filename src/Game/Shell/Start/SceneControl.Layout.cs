/*
 * Lays out the start screen: title, six heroes, start button, area choice, progress bar and
 * version. The other half of the class fills the version on start and drives the bar while
 * pictures load.
 */
namespace SixHeroes.Game;

public partial class SceneControl
{
    readonly Dropdown area = new("一区 · 英雄之乡");
    /// <summary>
    /// Starts hidden, and its visibility doubles as the flag that loading has begun: OnStartClick
    /// ignores clicks once it shows.
    /// </summary>
    readonly Bar objProcessBar = new(Theme.GoldBar, height: 52);
    readonly Label processTxt = new(Theme.Small.Outlined);
    readonly Label verTxt = new(Theme.Hint);

    Node Layout() => new()
    {
        Image.Scene("Scenes/start"),
        new Label("六英传", Theme.Title.OfSize(230)).At(540, 330),
        new Label("六位英雄 · 一段传奇", Theme.Body.OfSize(46).Outlined).At(540, 520),
        Hero(HeroCode.Warlock, 140, 1010, size: 280),
        Hero(HeroCode.Support, 940, 1010, size: 280),
        Hero(HeroCode.Mage, 320, 1080, size: 320),
        Hero(HeroCode.Archer, 770, 1080, size: 320),
        Hero(HeroCode.Tank, 560, 950, size: 300),
        Hero(HeroCode.Warrior, 540, 1170, size: 380),
        new Button("开始游戏", OnStartClick, Theme.Gold) { TextSize = 56 }.Sized(520, 140).At(540, 1500),
        area.Wide(520).At(540, 1650),
        objProcessBar.Holding(processTxt).Wide(760).At(540, 1770).Hidden(),
        verTxt.At(540, 1870),
    };

    /// <summary>
    /// Heroes right of x = 600 are mirrored: those at 770 and 940 are, those at 540 and 560 are
    /// not.
    /// </summary>
    static Figure Hero(string code, float x, float y, float size) =>
        Figure.Hero(code, size).At(x, y).With(figure => figure.Stretch = new Vector2(x > 600 ? -1 : 1, 1));
}
