using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace SixHeroes.Tables;

/// <summary>Writes the readable tables, one row to a line so that a change of balance reads well as a diff.</summary>
static class Generator
{
    static readonly JsonSerializerOptions Format = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
    };

    public static void Generate(string folder)
    {
        Write(Path.Combine(folder, "SkillsJSON.json"), SkillTable.Rows());
        Write(Path.Combine(folder, "EnemyDatas.json"), MonsterTable.Rows());
        Write(Path.Combine(folder, "Equips.json"), EquipmentTable.Rows());
    }

    static void Write(string path, IEnumerable<object> rows)
    {
        var lines = rows.Select(row => JsonSerializer.Serialize(row, Format));
        File.WriteAllText(path, $"[\n{string.Join(",\n", lines)}\n]\n");
    }
}
