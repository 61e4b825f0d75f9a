using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>
/// What an enemy kind needs beyond its file: its class, its row in st_enemy, its place in LevelManager.LiveEnemyKinds, its
/// shots in the pool, and markers that name it. The classes and the list are the game's own types and values.
/// </summary>
public static partial class EnemyRules
{
    private const string Folder = EnemyKinds.Folder;
    private static readonly string[] Markers = ["level/Enemy", "level/Entry", "level/RopeEntry"];

    /// <summary>The game's kinds: the classes that derive from one of the bases, in any namespace.</summary>
    public static IReadOnlyList<Type> GameClasses => EnemyKinds.Classes;

    public static void Check(ContentReport report) => Check(report, Assets.Library.List("scenes"));

    /// <summary>Every kind, and the markers of these scenes.</summary>
    public static void Check(ContentReport report, IEnumerable<string> scenes) =>
        Check(report, scenes, LevelManager.LiveEnemyKinds, GameClasses);

    /// <summary>As the game is, or with other live kinds and classes in their place.</summary>
    public static void Check(ContentReport report, IEnumerable<string> scenes, IReadOnlyList<int> live, IReadOnlyList<Type> classes)
    {
        var liveList = CodePlaces.Of(typeof(LevelManager).GetField(nameof(LevelManager.LiveEnemyKinds))!);
        var rows = new TableCheck<StEnemy>(report, row => row.id);
        var bodies = EnemyKinds.Bodies();
        var pool = PoolNames();

        foreach (var kind in live.Where(kind => !bodies.ContainsKey(kind)))
            report.Fault(liveList, $"kind {kind} is live but resources/{Folder}Enemy{kind}.yaml is missing");
        foreach (var (kind, path) in bodies)
        {
            var file = new SourcePlace($"resources/{path}.yaml", 1);
            if (!live.Contains(kind))
                report.Fault(liveList, $"add kind {kind} to LiveEnemyKinds: the level loads only those kinds");
            if (!rows.Has(kind))
                report.Fault(new SourcePlace("data/design/st_enemy.csv", 1), $"kind {kind} ({file}) needs a row here");
            CheckClass(report, kind, file, classes);
            if (Assets.Load<Template>(path)?.Prototype.GetInChildren<EnemyAIData>() is { } data)
                CheckBody(report, kind, file, data, pool);
        }
        foreach (var scene in scenes)
        {
            foreach (var (_, marker) in SceneUses.Of(scene).Where(use => Markers.Contains(use.Use)))
                CheckMarker(report, marker, bodies, live, classes);
        }
    }

    private static void CheckClass(ContentReport report, int kind, SourcePlace file, IReadOnlyList<Type> classes)
    {
        var name = $"Enemy{kind}";
        if (ClassOf(kind, classes) != null)
            return;
        foreach (var elsewhere in classes.Where(type => type.Name == name))
        {
            report.Fault(CodePlaces.Of(elsewhere), $"{name} of {file} is in namespace {elsewhere.Namespace}; " +
                $"the kinds are classes of {typeof(EnemyControll).Namespace} (docs/enemies.md)");
        }
        if (classes.Any(type => type.Name == name))
            return;
        var strays = classes.Where(type => !KindName().IsMatch(type.Name)).ToList();
        foreach (var stray in strays)
            report.Fault(CodePlaces.Of(stray), $"an enemy's class is named after its kind: is \"{stray.Name}\" {name} of {file}?");
        if (strays.Count == 0)
            report.Fault(file, $"there is no class {name}; derive one from EnemyGroundAI, EnemyTrooper or EnemyAirAI");
    }

    private static void CheckBody(ContentReport report, int kind, SourcePlace file, EnemyAIData data, (SourcePlace, string[]) pool)
    {
        if ((int)data.enemyIndex != kind)
            report.Fault(file, $"it is built as kind {(int)data.enemyIndex}: give enemies/Body its kind with `with: {{kind: {kind}}}`");
        var (place, names) = pool;
        foreach (var spawned in new[] { data.m_Bullet, data.m_Explosion, data.m_DeadEffect }.Where(name => name != ""))
        {
            // Some kinds fire a numbered set, such as Enemy8Bullet0 to Enemy8Bullet3.
            if (!names.Any(name => name.StartsWith(spawned, StringComparison.Ordinal)))
                report.Fault(place, $"the pool lacks \"{spawned}\", which Enemy{kind} ({file}) spawns; list it here");
        }
    }

    private static void CheckMarker(
        ContentReport report, MapNode marker, Dictionary<int, string> bodies, IReadOnlyList<int> live, IReadOnlyList<Type> classes)
    {
        var written = SceneUses.Argument(marker, "kind");
        if (EnemyKinds.FaultOf(written, bodies, live, classes) is { } fault)
            report.Fault(written?.Place ?? marker.Place, fault);
    }

    private static Type? ClassOf(int kind, IReadOnlyList<Type> classes) =>
        classes.FirstOrDefault(type => type.Name == $"Enemy{kind}" && type.Namespace == typeof(EnemyControll).Namespace);

    /// <summary>The names that the enemies' pool holds, and the line of its list of shots.</summary>
    private static (SourcePlace, string[]) PoolNames()
    {
        const string file = "parts/level/EnemyPool";
        var entries = Assets.Library.ReadFile(file)?.AsMap()["Pool"]?.AsMap()["templates"]?.Items ?? [];
        var names = entries.SelectMany(entry => entry.AsMap()["names"]?.Items ?? []).Select(name => name.Text).ToArray();
        var shots = entries.FirstOrDefault(entry => entry.AsMap()["folder"]?.Text == "New/Enemy/Shots")?.Place;
        return (shots ?? new SourcePlace($"{file}.yaml", 1), names);
    }

    [GeneratedRegex(@"^Enemy\d+$")]
    private static partial Regex KindName();
}
