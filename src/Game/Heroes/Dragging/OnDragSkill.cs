namespace SixHeroes.Game;

/// <summary>An icon in the selected hero's order of skills.</summary>
public sealed class OnDragSkill(int index) : SwapDrag(index)
{
    protected override int Count => PubData.currSelMREntity?.skills.Count ?? 0;

    protected override void Exchange(int other)
    {
        PubData.SwapSkill(Index, other);
        MeRolesSkills.pd.InitMeRoleSkills(selected: other);
    }
}
