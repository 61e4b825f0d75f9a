/*
 * Reads and writes whole text files, plain or passed through EncryptTool, with the encrypted pair
 * built on the plain pair.
 */
using Kestrane;

namespace Tessik.Game.Data;

public static partial class MyTools
{
    /// <summary>
    /// ReadAllText drops the byte-order mark that WriteStringToFile puts first, so text comes back
    /// unchanged.
    /// </summary>
    public static string ReadStringFromFile(string path) =>
        File.Exists(path) ? File.ReadAllText(path) : throw new IOException("File not exists!");

    /// <summary>Writes UTF-8 with a byte-order mark. An interrupted write leaves the old file.</summary>
    public static void WriteStringToFile(string path, string text) =>
        FileToolkit.Replace(path, Encoding.GetBytes('\uFEFF' + text));

    public static string ReadDecryptStringFromFile(string path) => EncryptTool.Decrypt(ReadStringFromFile(path));

    public static void WriteEncryptStringToFile(string path, string text) => WriteStringToFile(path, EncryptTool.Encrypt(text));
}
