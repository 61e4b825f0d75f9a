using System.Security.Cryptography;

namespace Kestrane;

/// <summary>Obscures one line of text with DES under the built-in key. It keeps out casual edits, no more.</summary>
public static class EncryptTool
{
    private const char ByteOrderMark = '\uFEFF';

    private static byte[] EncryptKey => Encoding.GetBytes(Settings.DesKey[..8]);
    private static byte[] EncryptIV => Encoding.GetBytes(Settings.DesKey[^8..]);

    public static string Encrypt(string plainText)
    {
        using var des = CreateCipher();
        return Convert.ToHexString(des.EncryptCbc(Encoding.GetBytes($"{ByteOrderMark}{plainText}\n"), EncryptIV));
    }

    /// <summary>Gives back the first line only. A last odd digit is ignored.</summary>
    public static string Decrypt(string cipherText)
    {
        using var des = CreateCipher();
        var cipher = Convert.FromHexString(cipherText.AsSpan(0, cipherText.Length / 2 * 2));
        using var reader = new StreamReader(new MemoryStream(des.DecryptCbc(cipher, EncryptIV)));
        return reader.ReadLine() ?? "";
    }

    public static string Md5Encrypt(string input) => Convert.ToHexStringLower(MD5.HashData(Encoding.GetBytes(input)));

    private static DES CreateCipher()
    {
        var des = DES.Create();
        des.Key = EncryptKey;
        return des;
    }
}
