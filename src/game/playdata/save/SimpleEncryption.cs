using System.Buffers;
using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>The cipher of saved entries. It keeps idle hands out of the file; it is no secret from the player.</summary>
public static class SimpleEncryption
{
    const int BlockSize = 16;

    static readonly byte[] Key = ReadKey();
    static readonly Aes Cipher = CreateCipher();

    public static string Encrypt(ReadOnlySpan<char> textToEncrypt)
    {
        if (textToEncrypt.IsWhiteSpace())
            return "";
        // This runs several times a second, so the text is encrypted where it lies, in a borrowed buffer.
        var buffer = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(textToEncrypt) + BlockSize);
        var plain = buffer.AsSpan(0, Encoding.UTF8.GetBytes(textToEncrypt, buffer));
        var encrypted = Convert.ToBase64String(buffer, 0, Cipher.EncryptCbc(plain, iv: Key, buffer));
        ArrayPool<byte>.Shared.Return(buffer);
        return encrypted;
    }

    public static string Decrypt(string? textToDecrypt)
    {
        if (string.IsNullOrWhiteSpace(textToDecrypt))
            return "";
        return Encoding.UTF8.GetString(Cipher.DecryptCbc(Convert.FromBase64String(textToDecrypt), iv: Key));
    }

    static byte[] ReadKey()
    {
        var key = Encoding.UTF8.GetBytes(Settings.Get<string>("SaveKey"));
        Array.Resize(ref key, BlockSize);
        return key;
    }

    static Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = Key;
        return aes;
    }
}
