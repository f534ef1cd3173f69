namespace SixHeroes.Game;

public partial class PubData
{
    public void CreateSkillUp(SkillEntity se) { } // PENDING
    public void CreateSkillPower(SkillEntity oldse, SkillEntity newse) { } // PENDING
}
