using System.Security.Cryptography;
using System.Text.Json;

namespace SixHeroes.Game;

/// <summary>Reads the shipped tables into the global holder.</summary>
static class Catalogues
{
    /// <summary>There are three kinds of monster to a level, and the table ends with the highest level.</summary>
    const int MonsterKinds = 3;

    /// <exception cref="StartupException">The tables were packed under another key.</exception>
    public static void Load()
    {
        try
        {
            PubData.skList = GameJson.Read<List<SkillEntity>>(Decipher("SkillsJSON"));
            PubData.skwList = PubData.skList.FindAll(skill => skill.seType == SkillType.Physical);
            PubData.skfList = PubData.skList.FindAll(skill => skill.seType != SkillType.Physical);
            PubData.edList = GameJson.Read<List<EnemyData>>(Decipher("EnemyDatas"));
            PubData.edFullList = [.. PubData.edList.TakeLast(MonsterKinds).Reverse()];
            PubData.itemList = GameJson.Read<List<Item>>(Decipher("Equips"));
            PubData.InitSetEquips();
            PubData.SetNoSend(Decipher("mNoSend").Split("\r\n"));
        }
        catch (Exception fault) when (fault is CryptographicException or JsonException)
        {
            throw new StartupException($"设置 {nameof(Settings.TextKey)} 与数据表不符，修改它之后请重新构建游戏。", fault);
        }
    }

    static string Decipher(string table) => SecurityHelper.AESDecrypt(Resources.LoadText(table), Content.KEY);
}
