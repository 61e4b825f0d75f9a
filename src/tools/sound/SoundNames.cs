using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>The game plays nothing for a name without a sound, so such names are looked for in its code and templates.</summary>
public static partial class SoundNames
{
    private const int Heroes = 6;

    public static void Check(ContentReport report)
    {
        foreach (var (place, name) in InCode().Concat(InTemplates()).Concat(OfHeroes(report.Place)))
        {
            if (Assets.Library.Source.Parse($"resources/{GameAudioManager.Folder}{name}.yaml") == null)
                report.Fault(place, $"there is no sound \"{name}\"");
        }
    }

    private static IEnumerable<(SourcePlace, string)> InCode() =>
        GameSource.Find(PlayCall(), GameSource.Files).Select(call => (call.Place, call.Match.Groups[1].Value));

    /// <summary>By convention a text field that names a sound ends in "Audio".</summary>
    private static IEnumerable<(SourcePlace, string)> InTemplates() =>
        from template in Assets.Library.List("resources").Select(LoadTemplate).OfType<Template>()
        from component in template.Prototype.Descendants().SelectMany(part => part.Components)
        from member in component.GetType().GetFields()
        where member.Name.EndsWith("Audio", StringComparison.Ordinal)
        let name = member.GetValue(component) as string
        where !string.IsNullOrEmpty(name)
        select (template.Place, name);

    private static IEnumerable<(SourcePlace, string)> OfHeroes(SourcePlace place) =>
        from hero in Enumerable.Range(1, Heroes)
        from name in new[] { $"skill1_player{hero}", $"death_player{hero}", $"prefab_character_game_{hero:00}(Clone)_skill" }
        select (place, name);

    private static Template? LoadTemplate(string path)
    {
        try
        {
            return Assets.Load<Template>(path);
        }
        catch (ContentException)
        {
            return null; // The check of the file itself has reported it.
        }
    }

    [GeneratedRegex("""\bPlay(?:BGM|Audio|LoopBGM)\("([^"]+)"\)""")]
    private static partial Regex PlayCall();
}
