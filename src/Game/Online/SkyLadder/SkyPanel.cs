/*
 * Shows the player's current floor and starts the battle for it. InitSkyPanel copies the player's
 * state into the controls whenever the page is shown, and OnUpdate repeats that once the player's
 * floor differs from floorShown.
 */
namespace SixHeroes.Game;

/// <summary>The sky ladder: the floor to be fought next, and the income rates that the floors below have earned.</summary>
public sealed partial class SkyPanel : Page
{
    const int MonstersPerFloor = 4;

    /// <summary>The floors take these in turn.</summary>
    static readonly string[] imgs =
        ["Scenes/tower_aurora", "Scenes/tower", "Scenes/tower_dusk", "Scenes/tower_night", "Scenes/tower_dawn"];

    /// <summary>
    /// The floor last drawn; OnUpdate compares against it so that the page is rebuilt only on a
    /// change.
    /// </summary>
    int floorShown;

    public SkyPanel() => Add(Layout());

    public static void OnClickRunSky()
    {
        // Without the stamina no battle is set up.
        if (!PubData.ChargeStamina())
            return;

        var player = PubData.playerEntity;
        // Each monster is picked separately, so a code can occur twice and another attempt can
        // meet other monsters. The backdrop follows the floor modulo the five images: floor 7
        // gives index 2, the dusk tower.
        PubData.StartBattle(new BattleSetup(
            BattleKind.SkyLadder,
            Waves: 1,
            MonstersPerFloor,
            MapKind.Ordinary,
            Codes: [.. Enumerable.Range(0, MonstersPerFloor).Select(_ => Utils.Pick(DataManager.enemys))],
            Levels: [player.skyEntity.lev],
            Resources.LoadSprite(imgs[player.meMaxSkyLevel % imgs.Length])));
    }

    public void InitSkyPanel()
    {
        var player = PubData.playerEntity;
        // A player new to the ladder starts on floor 1. Setting the level alone is enough, since
        // floor 1 is a multiple of neither 3 nor 10 and so has no strengthening or bonus to draw.
        if (player.meMaxSkyLevel == 0)
            player.meMaxSkyLevel = player.skyEntity.lev = 1;

        floorShown = player.meMaxSkyLevel;
        levTxt.Text = $"第 {floorShown} 关";
        elTxt.Text = $"等级: {floorShown}";
        powTxt.Text = string.IsNullOrEmpty(player.skyEntity.pow) ? "强化: --" : "强化:" + PubData.ParseSkyPower();
        resTxt.Text = string.IsNullOrEmpty(player.skyEntity.res) ? "奖励: --" : "奖励:" + PubData.ParseRes();
        (expTxt.Rate, glodTxt.Rate, gemTxt.Rate) = (player.skyExp, player.skyGlod, player.skyGem);
        ShowFloorsFrom(floorShown);
    }

    protected override void OnShown() => InitSkyPanel();

    // A floor can be won behind the panel.
    protected override void OnUpdate(float dt)
    {
        if (floorShown != PubData.playerEntity.meMaxSkyLevel)
            InitSkyPanel();
    }
}
