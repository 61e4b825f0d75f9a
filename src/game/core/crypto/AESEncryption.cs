using System.Security.Cryptography;

namespace Kestrane;

/// <summary>
/// AES under a key text of 16, 24 or 32 UTF-8 bytes. The "Aes" pair uses ECB; the "AES" calls use CBC with the built-in vector.
/// </summary>
public static class AESEncryption
{
    private const int BlockSize = 16;

    private static byte[] key1 => Convert.FromHexString(Settings.AesVector);

    public static byte[]? AesEncrypt(byte[]? bytes, string key, int position, int size)
    {
        if (bytes is null or [])
            return null;
        using var aes = CreateCipher(key);
        return aes.EncryptEcb(bytes.AsSpan(position, size), PaddingMode.PKCS7);
    }

    public static string AesDecrypt(string text, string key)
    {
        using var aes = CreateCipher(key);
        return Encoding.GetString(aes.DecryptEcb(Encoding.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>Pads with zeros and then their count, which <see cref="AESDecrypt"/> does not undo.</summary>
    public static byte[] AESEncrypt(string plainText, string key)
    {
        var text = Encoding.GetBytes(plainText);
        var zeros = BlockSize - 1 - text.Length % BlockSize;
        byte[] padded = [.. text, .. new byte[zeros], (byte)zeros];
        using var aes = CreateCipher(key);
        return aes.EncryptCbc(padded, key1, PaddingMode.None);
    }

    public static byte[] AESEncrypt(byte[] bytes, string key)
    {
        using var aes = CreateCipher(key);
        return aes.EncryptCbc(bytes, key1);
    }

    /// <summary>The plain bytes, filled up with zeros to the length of the cipher text.</summary>
    public static byte[] AESDecrypt(byte[] bytes, string key)
    {
        using var aes = CreateCipher(key);
        var plain = aes.DecryptCbc(bytes, key1);
        Array.Resize(ref plain, bytes.Length);
        return plain;
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.GetBytes(key);
        return aes;
    }
}
