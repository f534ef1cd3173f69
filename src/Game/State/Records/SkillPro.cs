namespace SixHeroes.Game;

/// <summary>A worn set's bonus on one skill.</summary>
public sealed class SkillPro
{
    public string skillNo;

    /// <summary>Added to the damage factor that <see cref="type"/> names.</summary>
    public float skillAttrVal;

    /// <summary>Seconds added to the status effect.</summary>
    public int skillAttrTime;

    /// <summary>0: the physical factor. 1: the magic one.</summary>
    public int type;
}
