/*
 * Each call appends a fresh cell to the parent and removes none of those already there.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateRoleSkillInfo(Node parent, SkillEntity se, bool state) => parent.Add(new SkillInfo(se, state));

    public void CreateSkillSlot(Node parent, SkillEntity se, bool edu, bool state) => parent.Add(new SkillSlot(se, edu, state));
}
