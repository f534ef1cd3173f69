namespace SixHeroes.Game;

/// <summary>How a class is introduced to a player who may recruit it.</summary>
/// <param name="Banner">The colour behind its figure.</param>
/// <param name="Greeting">What the hero says on joining.</param>
public sealed record ClassStory(string Role, string Talent, Color Banner, string Greeting)
{
    static readonly Dictionary<string, ClassStory> Stories = new()
    {
        [HeroCode.Warrior] = new("攻守兼备", "物理连击", Color.Hex(0x3f6fc4), "我的剑，从今天起为你而战！"),
        [HeroCode.Archer] = new("箭无虚发", "物理穿透", Color.Hex(0x3f9a55), "再厚的铠甲，也挡不住我的箭。"),
        [HeroCode.Mage] = new("法术爆发", "初始满怒", Color.Hex(0xc4583f), "退后一点，我的魔法可不长眼睛。"),
        [HeroCode.Support] = new("守护全队", "物理免伤", Color.Hex(0x2f9fa3), "放心向前吧，你的背后有我。"),
        [HeroCode.Warlock] = new("暗影咒术", "秒杀", Color.Hex(0x8449c0), "契约已成，敌人的噩梦开始了。"),
        [HeroCode.Tank] = new("铜墙铁壁", "闪避回复", Color.Hex(0xb98535), "想伤害我的伙伴？先过我这一关！"),
    };

    public static ClassStory Of(string heroCode) => Stories[heroCode];
}
