using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Vyx.Engine;

/// <summary>The cipher of saved entries. It keeps idle hands out of the file; it is no secret from the player.</summary>
public static class SimpleEncryption
{
    const int BlockSize = 16;

    static readonly byte[] Key = ReadKey();
    static readonly Aes Cipher = CreateCipher();
    static readonly ICryptoTransform Encryptor = Cipher.CreateEncryptor(Key, Key);

    // The game's thread alone saves. Kept, not borrowed from the shared pool, which a collector under pressure empties.
    static byte[] bytes = [];

    /// <summary>Into the caller's buffer, which it grows as needed; the game's parts are saved several times a second.</summary>
    public static ReadOnlySpan<char> Encrypt(ReadOnlySpan<char> textToEncrypt, ref char[] into)
    {
        if (textToEncrypt.IsWhiteSpace())
            return "";
        // The text is encrypted where it lies, in a buffer kept for the next save.
        var needed = Encoding.UTF8.GetByteCount(textToEncrypt) + BlockSize;
        if (bytes.Length < needed)
            bytes = new byte[needed + needed / 4];
        var plain = bytes.AsSpan(0, Encoding.UTF8.GetBytes(textToEncrypt, bytes));
        var encrypted = bytes.AsSpan(0, EncryptInPlace(bytes, plain.Length));
        if (into.Length < Base64.GetMaxEncodedToUtf8Length(encrypted.Length))
            into = new char[Base64.GetMaxEncodedToUtf8Length(encrypted.Length) * 5 / 4];
        Convert.TryToBase64Chars(encrypted, into, out var written);
        return into.AsSpan(0, written);
    }

    // Through a kept transform: a one-shot call sets the cipher up anew, and makes more garbage after each collection.
    static int EncryptInPlace(byte[] bytes, int length)
    {
        var whole = length - length % BlockSize;
        if (whole > 0)
            Encryptor.TransformBlock(bytes, 0, whole, bytes, 0);
        var last = Encryptor.TransformFinalBlock(bytes, whole, length - whole);
        last.CopyTo(bytes, whole);
        return whole + last.Length;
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
