using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// How far content may multiply itself out. A count beyond these is a slip, such as a few zeros too many, and is refused
/// before anything is made of it: left alone it would take every byte of the machine.
/// </summary>
public static class ContentLimits
{
    /// <summary>The copies that one repeat, each or scatter makes, times those of the loops around it in the same file.</summary>
    public const int Copies = 10_000;

    /// <summary>The values of one file once expanded: keys, items and texts, with each use of a part counted again.</summary>
    public const int Values = 1_000_000;

    /// <summary>The loops of a file whose counts are written as plain numbers, and which would make too many copies.</summary>
    /// <remarks>Needs no expansion, so that the game can refuse the file before its first scene.</remarks>
    public static IEnumerable<string> WrittenFaults(ContentNode root) => Walk(root, 1);

    /// <summary>The copies that a loop's directive asks for, or null when it is none.</summary>
    private static (ContentNode Count, string Directive)? CountOf(MapNode loop) =>
        loop["scatter"] is MapNode scatter && scatter["count"] is { } count ? (count, "scatter")
        : loop["each"] is { } each ? (each, "each")
        : loop["repeat"] is { } repeat ? (repeat, "repeat")
        : null;

    /// <summary>Faults a loop that would make more copies than <see cref="Copies"/>, with those around it.</summary>
    internal static void RequireCopies(ContentNode count, string directive, double copies, long around)
    {
        if (Fault(count, directive, copies, around) is { } fault)
            throw new ContentException([fault]);
    }

    internal static ContentException TooBig(SourcePlace place, long values) =>
        new(place, $"this would expand to more than {Values} values ({values} so far), as a loop or a part is used " +
            "far more often than meant");

    private static string? Fault(ContentNode count, string directive, double copies, long around)
    {
        if (double.IsFinite(copies) && copies * around <= Copies)
            return null;
        var number = double.IsFinite(copies) ? copies.ToString("0", CultureInfo.InvariantCulture) : "an endless number of";
        var times = around > 1 ? $", inside loops that make {around} of each" : "";
        return $"{count.Place}: {directive} would make {number} copies{times}; a file may make at most {Copies}";
    }

    private static IEnumerable<string> Walk(ContentNode node, long around)
    {
        if (node is MapNode map && CountOf(map) is var (count, directive))
        {
            var copies = directive == "each" ? (count as ListNode)?.Items.Count ?? 1 : Written(count);
            if (Fault(count, directive, copies, around) is { } fault)
                return [fault];
            around *= (long)Math.Max(copies, 1);
        }
        return node switch
        {
            MapNode entries => entries.Entries.SelectMany(entry => Walk(entry.Value, around)),
            ListNode items => items.Items.SelectMany(item => Walk(item, around)),
            _ => [],
        };
    }

    /// <summary>A count written as a number, or 1 where a formula or a parameter gives it.</summary>
    private static double Written(ContentNode count) =>
        count is ScalarNode && double.TryParse(count.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? Math.Round(number)
            : 1;
}
