namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateGetSkill(SkillEntity se) => BGMain.pd.Add(new AddSkill(se));

    public void CreateSkillUp(SkillEntity se) => BGMain.pd.Add(new UpLevelSkill(se));

    public void CreateSkillPower(SkillEntity oldse, SkillEntity newse) => BGMain.pd.Add(new SkillPower(oldse, newse));
}
