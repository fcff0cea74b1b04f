/*
 * Turns text into AES-CBC bytes and back by way of UTF-8. Both directions build a cipher from the
 * key and IV strings for each call and dispose of it afterwards.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>The cipher of save files: AES-CBC with a key of 16, 24 or 32 ASCII characters and an IV of 16.</summary>
public static class VyxEncryption
{
    public static byte[] EncryptStringToBytes(string plainText, string Key, string IV)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = Cipher(Key, IV);
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV);
    }

    public static string DecryptStringFromBytes(byte[] cipherText, string Key, string IV)
    {
        // Padding fills even a short text up to a whole block: 5 bytes encrypt to 16, and 16 to
        // 32, so encryption never yields an empty array.
        if (cipherText is not { Length: > 0 })
            throw new ArgumentException("There is nothing to decrypt.", nameof(cipherText));
        using var aes = Cipher(Key, IV);
        return Encoding.UTF8.GetString(aes.DecryptCbc(cipherText, aes.IV));
    }

    static Aes Cipher(string key, string iv)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        ArgumentException.ThrowIfNullOrEmpty(iv);
        var aes = Aes.Create();
        // The setters throw for a length that AES does not accept.
        aes.Key = Encoding.ASCII.GetBytes(key);
        aes.IV = Encoding.ASCII.GetBytes(iv);
        return aes;
    }
}
