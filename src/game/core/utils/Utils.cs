/*
 * Helpers that callers use one at a time: number and name texts, hashing and unpacking, request
 * logging, and changes to widgets. Numbers become text through Invariant, so the locale does not
 * alter them. The widget methods either accept a missing widget and do nothing, or walk the
 * widgets that Util finds for an object.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using Kestrane;

namespace CommonUtilities;

/// <summary>Small helpers for texts, times and widgets.</summary>
public static partial class Utils
{
    /// <summary>
    /// Gives "1,2,3" for 1, 2 and 3, and an empty text for no numbers.
    /// </summary>
    public static string IntArrayToStr(IEnumerable<int> numbers) => string.Join(',', numbers.Select(IntToString));

    public static string IntToString(int i) => Invariant.Text(i);

    public static string[] intArrayToStrArr(int[] numbers) => Array.ConvertAll(numbers, IntToString);

    /// <summary>
    /// The dots come on top of n, so "abcdef" cut at 3 gives "abc...", six characters. A null text
    /// has no length to compare and comes back as null.
    /// </summary>
    public static string? dotString(string? str, int n) => str?.Length > n ? str[..n] + "..." : str;

    /// <summary>
    /// All holds for an empty text, so an empty name passes here and in IsValidGuildTitleName; a
    /// caller that needs a name must test its length. Letters of every script count.
    /// </summary>
    public static bool IsValidGuildString(string name) => name.All(c => c == '_' || char.IsLetterOrDigit(c));

    public static bool IsValidGuildTitleName(string name) => name.All(char.IsLetter);

    /// <summary>
    /// Keeps the first maxLevel objects that Lineage yields, then turns them round, so the one it
    /// yields first ends the text.
    /// </summary>
    public static string DumpNodePath(SceneObject t, int maxLevel) =>
        string.Join("-->", Util.Lineage(t).Take(maxLevel).Reverse().Select(each => each.Name));

    /// <summary>
    /// Gives 32 lower-case hex digits. The hasher stays the caller's to dispose.
    /// </summary>
    public static string GetMd5Hash(MD5 hasher, string input) =>
        Convert.ToHexStringLower(hasher.ComputeHash(Encoding.GetBytes(input)));

    public static void LogRequest(IReadOnlyDictionary<string, string> request)
    {
        // The action gets a line of its own and is therefore left out of the joined pairs below.
        if (request.TryGetValue("action", out var action))
            Log.Info($"====== action: {action} =====\n");
        Log.Info(string.Join('&', request.Where(pair => pair.Key != "action").Select(pair => $"{pair.Key}={pair.Value}")) + "\n");
    }

    public static bool IsOldIos() => false;

    public static string DecompressToStr(byte[] gzip, int length) => Encoding.GetString(Decompress(gzip, length));

    /// <summary>
    /// Unpacks the first <paramref name="length"/> bytes. Damaged data is logged and gives what came before it.
    /// </summary>
    public static byte[] Decompress(byte[] gzip, int length)
    {
        // Declared outside the try, so the bytes copied before a failure can still be returned.
        using var output = new MemoryStream();
        try
        {
            // The length counts packed bytes, not unpacked ones. One that exceeds the array makes
            // MemoryStream throw an ArgumentException, which is caught below and leads to an empty
            // result.
            using var input = new GZipStream(new MemoryStream(gzip, 0, length), CompressionMode.Decompress);
            input.CopyTo(output, bufferSize: 4096);
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            Log.Info("Exception: " + e.Message);
            Log.Info(e.StackTrace ?? "");
        }
        return output.ToArray();
    }

    public static void SetLabel(Label? lb, object? ctx)
    {
        if (lb.Exists())
            lb.Text = Invariant.Text(ctx ?? "");
    }

    public static void SetAlpha(SceneObject go, float v)
    {
        // Other kinds of widget keep their alpha.
        foreach (var widget in Util.FindAllComponents<Widget>(go).Where(widget => widget is Picture or Sprite or Label))
            widget.Alpha = v;
    }

    /// <summary>Sets the layer of the object and of the active widgets below it.</summary>
    public static void SetLayerRecursively(SceneObject go, int layer)
    {
        // Set separately because the loop reaches only objects that own a widget, and this one may
        // have none or be inactive.
        go.Layer = layer;
        foreach (var widget in Util.FindAllComponents<Widget>(go).Where(widget => widget.Owner.IsActive))
            widget.Owner.Layer = layer;
    }

    /// <summary>A path that names no texture leaves the widget blank.</summary>
    public static void SetTexture(Picture? ut, string? path, bool topLeft, bool makePixelPerfect)
    {
        if (!ut.Exists())
            return;
        // An asset of another type also becomes null through the cast, and assigning null clears
        // the texture shown before.
        ut.Texture = string.IsNullOrEmpty(path) ? null : Assets.Load(path) as Texture;
        // With no texture there is no native size to take, so size and pivot stay as they were.
        if (ut.Texture == null)
            return;
        if (makePixelPerfect)
            ut.UseNativeSize();
        if (topLeft)
            ut.Pivot = Pivot.TopLeft;
    }
}
