namespace SixHeroes.Game;

/// <summary>One skill at one level: a catalogue row, or a hero's own copy.</summary>
public sealed class SkillEntity
{
    public string? seid;

    /// <summary>The code, "SKILL001" and on.</summary>
    public string seNO;

    public string seName;
    public SkillType seType;
    public SkillSide seIsMain;

    /// <summary>1: hits use the physical formula.</summary>
    public int seAttr;

    public int seLevel;
    public SkillRange seRang;

    /// <summary>Proficiency gathered.</summary>
    public int seCurrExp;

    /// <summary>Proficiency that the next level needs.</summary>
    public int seExp;

    /// <summary>Rebirths that the hero needs before the skill can rise.</summary>
    public int upRolePowerLevel;

    /// <summary>Physical and magic damage factor.</summary>
    public float seWHit, seFHit;

    /// <summary>The status effect's code; empty for none.</summary>
    public string seFAttr;

    /// <summary>Seconds that the status effect lasts.</summary>
    public int seAttrTime;

    /// <summary>The status effect's strength, as a share.</summary>
    public float seAttrXHit;

    /// <summary>The status effect's value.</summary>
    public float seAttrXVal;

    public string? eduPlayer;

    public SkillEntity clone() => (SkillEntity)MemberwiseClone();

    /// <summary>A copy for a combatant, with those of its sets' bonuses that are for this skill.</summary>
    public SkillEntity Promoted(IEnumerable<SkillPro> bonuses)
    {
        var copy = clone();
        foreach (var bonus in bonuses.Where(bonus => bonus.skillNo == seNO))
        {
            copy.seAttrTime += bonus.skillAttrTime;
            if (bonus.type == 0)
                copy.seWHit += bonus.skillAttrVal;
            else
                copy.seFHit += bonus.skillAttrVal;
        }
        return copy;
    }
}
