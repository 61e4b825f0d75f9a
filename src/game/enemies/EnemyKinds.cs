using System.Globalization;
using System.Text.RegularExpressions;

namespace Tessik.Game.Enemies;

/// <summary>
/// The enemy kinds that the game has: a body in resources/New/Enemy, and a class named after the kind. A map's markers may
/// name only kinds that have both and that the level loads.
/// </summary>
public static partial class EnemyKinds
{
    public const string Folder = "New/Enemy/";

    /// <summary>The classes that a kind derives from; the level finds a kind's by its name.</summary>
    private static readonly Type[] Bases = [typeof(EnemyGroundAI), typeof(EnemyTrooper), typeof(EnemyAirAI)];

    /// <summary>The game's kinds: the classes that derive from one of the bases, in any namespace.</summary>
    public static IReadOnlyList<Type> Classes => [.. typeof(EnemyControll).Assembly.GetTypes().Where(IsKindClass)];

    /// <summary>Each kind that has a body, with the body's resource path.</summary>
    public static Dictionary<int, string> Bodies() => Assets.Library.List("resources")
        .Select(path => KindFile().Match(path)).Where(match => match.Success)
        .ToDictionary(match => int.Parse(match.Groups["kind"].Value, CultureInfo.InvariantCulture), match => match.Value);

    /// <summary>
    /// What is wrong with a marker's kind as written, or null: none given, or a kind without a body. With other live kinds
    /// and classes than the game's, for the checks of the rule itself.
    /// </summary>
    public static string? FaultOf(ContentNode? written, IReadOnlyDictionary<int, string> bodies, IReadOnlyList<int> live,
        IReadOnlyList<Type> classes)
    {
        if (written is null)
            return "an enemy marker needs its kind (docs/enemies.md)";
        if (!int.TryParse(written.Text, CultureInfo.InvariantCulture, out var kind) || bodies.ContainsKey(kind))
            return null;
        var kinds = string.Join(", ", live);
        return classes.Any(type => type.Name == $"Enemy{kind}")
            ? $"kind {kind} is code only and has no body; the kinds are {kinds}"
            : $"there is no kind {kind}; the kinds are {kinds}";
    }

    private static bool IsKindClass(Type type) => !type.IsAbstract && Bases.Contains(type.BaseType);

    [GeneratedRegex(@"^New/Enemy/Enemy(?<kind>\d+)$")]
    private static partial Regex KindFile();
}
