/*
 * Fills the lookup from monster codes to display names, which the code that creates monster
 * records reads.
 */
namespace SixHeroes.Game;

public partial class PubData
{
    /// <summary>Of "Enemy001" and on.</summary>
    static readonly string[] MapMonsterNames =
    [
        "螃蟹", "老鼠", "乌龟", "鳄鱼", "猩猩", "泰坦", "森林之狼", "雪野孤魂", "狼王", "小红帽",
        "钢盔雪人", "雪妖", "蓝精灵", "红肉丸", "独角", "泥人", "龙果怪", "异邢", "僵尸兵", "木乃伊",
        "僵尸老兵", "大飞", "斧头僵尸", "降尘", "法王", "国师", "深渊", "骷髅海盗", "骷髅水手", "骷髅船长",
        "大毛", "二毛", "三毛", "流氓", "盗贼", "土匪", "蓝藏", "黑藏", "白藏",
    ];

    /// <summary>
    /// Names are paired with DataManager.enemys by position, so both lists must keep the same
    /// order. The three dragons are added by code.
    /// </summary>
    public void InitEnemyNames() => enemyNames = new(DataManager.enemys.Zip(MapMonsterNames, KeyValuePair.Create))
    {
        ["Enemy901"] = "碧龙",
        ["Enemy902"] = "紫龙",
        ["Enemy903"] = "棕龙",
    };
}
