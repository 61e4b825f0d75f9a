namespace Kestrane;

/// <summary>A list of banned words, with a test and a mask. Letter case is ignored.</summary>
public static class ProfanityFilter
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private static readonly List<string> _naughtyList = [];

    /// <summary>Adds words to the list, one per line.</summary>
    public static void Init(string words) =>
        _naughtyList.AddRange(words.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries));

    public static bool IsOk(string text) => !_naughtyList.Any(word => Holds(text, word) || Holds(text, word.Replace(" ", "")));

    public static string Filter(string text) =>
        _naughtyList.Aggregate(text, (masked, word) => masked.Replace(word, new string('*', word.Length), AnyCase));

    private static bool Holds(string text, string word) => word != "" && text.Contains(word, AnyCase);

    [OnRuntimeReset]
    private static void Forget() => _naughtyList.Clear();
}
