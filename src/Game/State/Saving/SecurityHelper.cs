using System.Security.Cryptography;
using System.Text;

namespace SixHeroes.Game;

/// <summary>The text cipher of the save, the tables and the server messages: AES-128 in ECB mode, as Base64.</summary>
public static class SecurityHelper
{
    public static string AESEncrypt(string toEncrypt, string key)
    {
        if (string.IsNullOrWhiteSpace(toEncrypt))
            return "";

        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is cut short or was enciphered under another key.</exception>
    public static string AESDecrypt(string toDecrypt, string key)
    {
        if (string.IsNullOrWhiteSpace(toDecrypt))
            return "";

        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
