/*
 * Shows the recruit value, the keeper's words and the class cards, all redrawn by Refresh from the
 * player's current state. Refresh runs when the page is shown and again when a GetRole greeting is
 * closed.
 */
namespace SixHeroes.Game;

/// <summary>The tavern, where a recruit value buys a hero of a class that the player lacks.</summary>
public sealed partial class AddRolePanel : Page
{
    public AddRolePanel() => Add(Layout());

    public static bool IsExtRole(string code) => MeRolesManager.GetRoleByID(code) is not null;

    public Button ButtonOf(HeroClass heroClass) => cards[(int)heroClass - 1].Button;

    public void Refresh()
    {
        roleValTxt.Text = $"招募值: {PubData.playerEntity.roleVal}";
        keeperTxt.Text = KeeperSays();
        foreach (var card in cards)
            card.Refresh();
    }

    protected override void OnShown()
    {
        Refresh();
        PubData.CoreAdd(0);
    }

    static string KeeperSays()
    {
        if (PubData.playerEntity.roleVal > 0)
            return "欢迎光临，挑一位伙伴同行吧！\n每位英雄需要1点招募值。";

        // Without a warrior the level counts as 0. The search takes the first match, so it names
        // the nearest milestone only while Milestone.All ascends by level.
        var level = MeRolesManager.GetRoleByID(HeroCode.Warrior)?.mrLevel ?? 0;
        var next = Milestone.All.FirstOrDefault(milestone => milestone.GivesRecruit && milestone.Level > level);
        return next is not null && PubData.playerEntity.powerCount == 0
            ? $"等战士升到{next.Level}级，\n就能再招募一位英雄了。"
            : "你们的传奇，\n已经传遍了整座酒馆！";
    }
}
