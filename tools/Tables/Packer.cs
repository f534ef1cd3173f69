using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace SixHeroes.Tables;

/// <summary>Enciphers the readable tables into the only form that the game reads.</summary>
static class Packer
{
    /// <exception cref="InvalidDataException">The text key is bad.</exception>
    public static void Pack(string sourceFolder, string settingsFile, string outputFolder)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(TextKey(settingsFile));

        Directory.CreateDirectory(outputFolder);
        foreach (var table in Directory.EnumerateFiles(sourceFolder).Where(file => Path.GetExtension(file) is ".json" or ".txt"))
        {
            // The game splits a list at CRLF and keeps empty pieces, so the last line gets no line break.
            var text = string.Join("\r\n", File.ReadLines(table).Where(line => line != ""));
            var cipher = aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
            var packed = Path.Combine(outputFolder, Path.GetFileNameWithoutExtension(table) + ".txt");
            File.WriteAllText(packed, Convert.ToBase64String(cipher));
        }
    }

    static string TextKey(string settingsFile)
    {
        var key = Environment.GetEnvironmentVariable("SIXHEROES_TextKey") ?? ReadSettings(settingsFile)?["TextKey"]?.ToString();
        return key is { Length: 16 } && Ascii.IsValid(key)
            ? key
            : throw new InvalidDataException("The setting TextKey must be 16 ASCII characters.");
    }

    /// <summary>As leniently as the game reads the same file.</summary>
    static JsonObject? ReadSettings(string path)
    {
        try
        {
            return JsonNode.Parse(
                File.ReadAllText(path),
                new() { PropertyNameCaseInsensitive = true },
                new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }) as JsonObject;
        }
        catch (JsonException fault)
        {
            throw new InvalidDataException($"{path} is not JSON: {fault.Message}", fault);
        }
    }
}
