/*
 * Shows a new support-hero dialogue, whose closing starts the AddHelp1 guide.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public static void ShowDlalog1() => BGMain.pd.Replace(new DlalogSystem1());
}
