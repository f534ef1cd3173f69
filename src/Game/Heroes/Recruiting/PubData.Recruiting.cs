/*
 * Opens the greeting for a newly recruited hero over BGMain.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateGetRoleWindow(string heroCode) => BGMain.pd.Add(new GetRole(heroCode));
}
