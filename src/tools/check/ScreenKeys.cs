using System.Text;
using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>
/// Every key that a controller's code spells out must be in the items of each template that carries the controller.
/// </summary>
public static partial class ScreenKeys
{
    public static void Check(ContentReport report)
    {
        var filesOf = GameSource.Files.ToLookup(file => Path.GetFileName(file).Split('.')[0]);
        foreach (var (template, screen) in Screens())
        {
            foreach (var (place, use) in GameSource.Find(KeyUse(), filesOf[screen.GetType().Name]))
            {
                // What code fills into a key at run time may be anything.
                var key = use.Groups["key"].Value;
                var pattern = $"^{Hole().Replace(key, ".*")}{(use.Groups["more"].Success ? ".*" : "")}$";
                if (!screen.onSceneItems.Exists(item => Regex.IsMatch(item.Key, pattern)))
                    report.Fault(place, $"{template.Place.File} has no item \"{key}\"");
            }
        }
    }

    private static IEnumerable<(Template, GameCtrlBase)> Screens() =>
        from folder in new[] { "resources", "scenes" }
        from path in Assets.Library.List(folder)
        where Encoding.UTF8.GetString(Assets.Library.Source.Read($"{folder}/{path}.yaml")!).Contains("items:")
        let template = folder == "scenes" ? Assets.Library.ReadScene(path) : Assets.Load<Template>(path)
        where template != null
        from screen in template.Prototype.Descendants().SelectMany(item => item.GetAll<GameCtrlBase>())
        select (template, screen);

    [GeneratedRegex("""(?<![.\w])(?:(?:Set|Show|Hide|ObjectOf|ComponentOf<\w+>)\(|this\[)\$?"(?<key>[^"]+)"(?<more> \+)?""")]
    private static partial Regex KeyUse();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();
}
