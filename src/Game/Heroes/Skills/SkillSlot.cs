namespace SixHeroes.Game;

/// <summary>The icon of a skill that the player has obtained.</summary>
public sealed class SkillSlot : Pressable
{
    /// <param name="edu">The shown hero has learned it.</param>
    /// <param name="state">It is selected.</param>
    public SkillSlot(SkillEntity se, bool edu, bool state) : base(() => MeRolesSkillManager.pd.SelActiSkill(se))
    {
        this.Named(se.seNO).Padded(SkillFrame.Rim).Skinned(SkillFrame.Of(state));
        Add(new Image("SkillsImg/" + se.seNO));
        if (edu)
            Add(new Image("UI/check").Sized(48).Padded(6).Skinned(Theme.Pill).Aligned(Align.End, Align.End));
    }
}
