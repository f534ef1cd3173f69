namespace SixHeroes.Game;

/// <summary>The main panel of the contests: the player's record, and the ways to the arena and to both boards.</summary>
public sealed partial class ArenaHall : Screen
{
    public ArenaHall() => Add(Layout());

    protected override void OnShown()
    {
        var isOpen = PubData.GetActiRoleMaxLevel().Best >= Content.LIMIT_PK_LEVEL;
        (gate.Visible, enterBtn.Look) = (!isOpen, isOpen ? Theme.Gold : Theme.Quiet);
        noTeam.Visible = PubData.playerEntity.roles.Count == 0;
    }

    // The hall stays shown beneath the arena's pages, where the record changes.
    protected override void OnUpdate(float dt)
    {
        var player = PubData.playerEntity;
        nameTxt.Text = Markup.Escape(player.meName ?? "");
        leagueTxt.Text = League.InArena.Name;
        emblem.Load(League.InArena.Emblem);
        starsTxt.Text = $"{player.PKRankCount}";
        winsTxt.Text = $"{player.PKWinCount} / {player.PKCount}";
        floorTxt.Text = $"{player.meMaxSkyLevel}";
    }
}
