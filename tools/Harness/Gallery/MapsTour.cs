/*
 * Photographs the map regions, all of them in the late walk and the first in the early one, then
 * the second difficulty and the challenges.
 */
namespace SixHeroes.Harness;

sealed class MapsTour : Tour
{
    protected override void Walk()
    {
        Game.Click("地图");
        foreach (var region in Atlas.Regions.Take(IsLate ? Atlas.Regions.Count : 1))
        {
            Game.Click(region.Name);
            Shoot($"region{region.Number}");
        }
        Game.Click("难度2");
        Shoot("difficulty2");

        Game.Click("集市");
        // The late walk shows the attempts used up.
        Game.Player.count.mlimitDoneCount = IsLate ? Game.Player.count.mlimitCount : 1;
        ChallengePanel.pd.Open();
        Shoot("challenges");
    }
}
