/*
 * Wraps each skill event in a card and queues it; a level-up card can also absorb the same skill's
 * next level.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateGetSkill(SkillEntity se) => NewsQueue.Add(new AddSkill(se));

    /// <param name="heroCode">Whose skill it is.</param>
    public void CreateSkillUp(SkillEntity se, string heroCode) => NewsQueue.Add(new UpLevelSkill(se, heroCode));

    public void CreateSkillPower(SkillEntity oldse, SkillEntity newse) => NewsQueue.Add(new SkillPower(oldse, newse));
}
