using System.Text.RegularExpressions;

namespace Tessik.Game.UI;

public partial class GameCtrlBase
{
    private const string ObjectsOnly = "object";

    /// <summary>One entry of the named-item table.</summary>
    public sealed record MyDictionay(string Key, PropertyLink Value);

    /// <summary>
    /// Fills the table from a template: each property, or "object" for none, with the keys that lead to it. A key is its object's
    /// name unless written "key=path", and "{1-3}" or "{a|b}" in it stands for each of those. See docs/screens.md.
    /// </summary>
    public ContentNode Items
    {
        set
        {
            var byName = Owner.Descendants().Prepend(Owner).ToLookup(item => item.Name);
            foreach (var entry in value.AsMap().Entries)
            {
                var words = entry.Value.Text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).SelectMany(ExpandBraces);
                onSceneItems.AddRange(words.Select(word => ReadItem(word, entry, byName)));
            }
        }
    }

    private static MyDictionay ReadItem(string word, MapEntry entry, ILookup<string, SceneObject> byName)
    {
        var sides = word.Split('=');
        var steps = sides[^1].Split('/', 2);
        var found =
            byName[steps[0]].Select(first => steps is [_, var rest] ? first.Find(rest) : first).OfType<SceneObject>().ToList();
        if (found is not [var item])
            throw entry.Fault($"{found.Count} objects are named \"{sides[^1]}\"");
        var link = entry.Key == ObjectsOnly ? PropertyLink.To(item) : PropertyLink.To(item, entry.Key);
        return new MyDictionay(sides[0], link ?? throw entry.Fault($"\"{sides[^1]}\" has no property \"{entry.Key}\""));
    }

    // Braces that are written alike vary together, so that "a{1-2}=b{1-2}" gives two items and not four.
    private static IEnumerable<string> ExpandBraces(string word)
    {
        if (Braces().Match(word) is not { Success: true, Groups: var parts })
            return [word];
        var choices = parts["first"].Success
            ? Between(ParseNumber(parts["first"].Value), ParseNumber(parts["last"].Value))
            : parts["choices"].Value.Split('|');
        return choices.SelectMany(choice => ExpandBraces(word.Replace(parts[0].Value, choice)));

        static IEnumerable<string> Between(int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(number => $"{number}");
    }

    [GeneratedRegex(@"\{(?:(?<first>\d+)-(?<last>\d+)|(?<choices>[^}]*))\}")]
    private static partial Regex Braces();
}
