namespace SixHeroes.Game;

public sealed class MeRolesSkillManager : Page
{
    public void AddSkill() { } // PENDING
    public void DelSkill() { } // PENDING
}
