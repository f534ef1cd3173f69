namespace SixHeroes.Game;

/// <summary>A skill as the monster table carries it. The members are those of <see cref="SkillEntity"/>.</summary>
public sealed class SkillData
{
    public string? seid, seNO, seName;
    public SkillType seType;
    public SkillSide seIsMain;
    public int seAttr, seLevel;
    public SkillRange seRang;
    public int seCurrExp, seExp;
    public float seWHit, seFHit;
    public string? seFAttr;
    public int seAttrTime;
    public float seAttrXHit, seAttrXVal;
}
