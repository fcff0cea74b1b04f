using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>The cipher of saved entries. It keeps idle hands out of the file; it is no secret from the player.</summary>
public static class SimpleEncryption
{
    const int BlockSize = 16;

    static readonly string Key = Settings.Get<string>("SaveKey");

    public static string Encrypt(string? textToEncrypt)
    {
        if (string.IsNullOrWhiteSpace(textToEncrypt))
            return "";
        using var aes = Cipher();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(textToEncrypt), iv: aes.Key));
    }

    public static string Decrypt(string? textToDecrypt)
    {
        if (string.IsNullOrWhiteSpace(textToDecrypt))
            return "";
        using var aes = Cipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(textToDecrypt), iv: aes.Key));
    }

    static Aes Cipher()
    {
        var key = Encoding.UTF8.GetBytes(Key);
        Array.Resize(ref key, BlockSize);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
