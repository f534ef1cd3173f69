using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace SixHeroes.Server;

/// <summary>How a message travels: a JSON object in UTF-8, under AES-128 in ECB mode, as Base64.</summary>
sealed class Envelope(string textKey)
{
    static readonly JsonSerializerOptions Unescaped = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Seal(JsonObject message)
    {
        using var cipher = Cipher();
        var json = Encoding.UTF8.GetBytes(message.ToJsonString(Unescaped));
        return Convert.ToBase64String(cipher.EncryptEcb(json, PaddingMode.PKCS7));
    }

    /// <summary>Null when the body is anything but a message sealed under our key.</summary>
    public Fields? Open(string body)
    {
        try
        {
            using var cipher = Cipher();
            var json = cipher.DecryptEcb(Convert.FromBase64String(body), PaddingMode.PKCS7);
            return Fields.Parse(Encoding.UTF8.GetString(json));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return null;
        }
    }

    Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(textKey);
        return cipher;
    }
}
