/*
 * Expands one list item into none, one or many nodes. ExpandItem picks the directive; Repeat and
 * Scatter remove their own keys and send the rest back through it for each copy, so directives
 * nest and the conditions in Single are judged per copy, with the loop's parameters in scope.
 * Mirror goes straight to Single, once for each side. Loops pass their count through Copies before
 * making anything, and yield lazily so that the caller can stop at the size limit. Changes of
 * place, turn and scale are made on the expanded copy, through Changed.
 */
using System.Globalization;

namespace Tessik.Engine;

// What an item of a list may ask for: copies of itself, a mirror image, a condition.
internal sealed partial class Expander
{
    /// <summary>
    /// The order sets the nesting: scatter is outside each or repeat, and these are outside mirror.
    /// </summary>
    private IEnumerable<ContentNode> ExpandItem(ContentNode item, Scope scope) => item switch
    {
        not MapNode or { IsPlain: true } => [Expand(item, scope)],
        MapNode map when map["scatter"] != null => Scatter(map, scope),
        MapNode map when map["each"] != null || map["repeat"] != null => Repeat(map, scope),
        MapNode map when map["mirror"] != null => Mirror(map, scope),
        MapNode map => Single(map, scope),
    };

    private IEnumerable<ContentNode> Single(MapNode item, Scope scope)
    {
        // Tested before the rest is expanded, so nothing in a dropped item can raise a fault.
        if ((item["when"] is { } needed && !Holds(needed, scope)) || (item["unless"] is { } barred && Holds(barred, scope)))
            return [];
        var result = Expand(item.Without("when", "unless"), scope);
        // A result that is itself a list is spliced, its items joining the surrounding list.
        return result is ListNode spliced ? spliced.Items : [result];
    }

    /// <summary>
    /// Null, "false", "0", empty text and an empty list do not hold; anything else does, even "no".
    /// </summary>
    private bool Holds(ContentNode condition, Scope scope) =>
        Expand(condition, scope) is not ({ IsNull: true } or ScalarNode { Text: "false" or "0" or "" } or ListNode { Items: [] });

    private IEnumerable<ContentNode> Repeat(MapNode item, Scope scope)
    {
        var values = item["each"] is { } each ? Expand(each, scope).Items : null;
        var written = values == null ? Expand(item.Require("repeat"), scope) : item.Require("each");
        var count = Copies(written, values == null ? "repeat" : "each", values?.Count ?? Precisely(written), scope);
        var body = item.Without("each", "repeat", "step", "as");
        for (var i = 0; i < count; i++)
        {
            var turn = Turn(item, scope, i, count);
            if (values != null)
                turn.Set("it", values[i]);
            // The entries of a map become parameters as well, so {size: 2} can be used as $size.
            foreach (var entry in (values?[i] as MapNode)?.Entries ?? [])
                turn.Set(entry.Key, entry.Value);
            // The step is expanded outside the turn and multiplied by the index: [2, 0, 0] moves
            // three copies by 0, 2 and 4.
            foreach (var copy in ExpandItem(body, turn))
                yield return item["step"] is { } step ? Moved(copy.AsMap(), Expand(step, scope).As<Vector3>() * i) : copy;
        }
    }

    /// <summary>Each copy has its own slice of the x range, so that they neither clump nor line up.</summary>
    private IEnumerable<ContentNode> Scatter(MapNode item, Scope scope)
    {
        var rule = Expand(item.Require("scatter"), scope).AsMap().AllowOnly("count", "from", "to", "size", "yaw", "seed");
        var random = scope.RandomAt(rule, (int)rule.Get("seed", 0f));
        var (from, to) = (rule.Get("from", Vector3.Zero), rule.Get("to", Vector3.Zero));
        var count = Copies(rule.Require("count"), "scatter", Precisely(rule.Require("count")), scope);
        for (var i = 0; i < count; i++)
        {
            // With four copies, the second gets an x share from 0.25 up to 0.5; y and z range
            // freely.
            var share = new Vector3((i + random.NextSingle()) / count, random.NextSingle(), random.NextSingle());
            // Both are drawn even when the rule leaves them out, so each turn takes five numbers
            // and adding a size does not shift the later copies.
            var (size, yaw) = (Draw(rule.Get("size", Vector2.One)), Draw(rule.Get("yaw", Vector2.Zero)));
            foreach (var copy in ExpandItem(item.Without("scatter", "as"), Turn(item, scope, i, count)))
            {
                var placed = Moved(copy.AsMap(), from + (to - from) * share);
                placed = size == 1 ? placed : Changed(placed, "scale", Vector3.One, scale => scale * size);
                yield return yaw == 0 ? placed : Changed(placed, "turn", Vector3.Zero, turn => turn + Vector3.UnitY * yaw);
            }
        }

        float Draw(Vector2 range) => float.Lerp(range.X, range.Y, random.NextSingle());
    }

    private IEnumerable<ContentNode> Mirror(MapNode item, Scope scope)
    {
        var axis = Expand(item.Require("mirror"), scope);
        var flip = axis.Text switch
        {
            "x" => new Vector3(-1, 1, 1),
            "y" => new Vector3(1, -1, 1),
            "z" => new Vector3(1, 1, -1),
            _ => throw axis.Fault("mirror is x, y or z"),
        };
        // The body is expanded once per side, with $side as R or L, so the halves can differ; only
        // L is reflected.
        return [.. Side("R"), .. Side("L").Select(copy => Reflected(copy.AsMap(), flip))];

        IEnumerable<ContentNode> Side(string name)
        {
            var side = new Scope(scope);
            side.Set("side", new ScalarNode(item.Place, name));
            return Single(item.Without("mirror"), side);
        }
    }

    /// <summary>The copies that a loop asks for, checked against the limit before any is made.</summary>
    private int Copies(ContentNode written, string directive, double count, Scope scope)
    {
        try
        {
            ContentLimits.RequireCopies(written, directive, Math.Round(count), scope.Copies);
        }
        catch (ContentException error) when (usedAt is { } use && use.File != written.Place.File)
        {
            // When the count stands in another file, such as a part, the fault also names the line
            // that used it.
            throw new ContentException([.. error.Faults.Select(fault => $"{fault}, and it is used at {use}")]);
        }
        // The check above has refused NaN and infinity, so the cast is in range; a negative count
        // makes no copies.
        return (int)Math.Max(Math.Round(count), 0);
    }

    /// <summary>A count as written, which in single precision would lose the digits that show a slip.</summary>
    private static double Precisely(ContentNode count) =>
        double.TryParse(count.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : count.Number;

    private static Scope Turn(MapNode item, Scope scope, int index, int count)
    {
        // Multiplies the counts of nested loops: 200 copies inside a loop of 100 make 20000, which
        // the limit refuses.
        var turn = new Scope(scope, index + 1) { Copies = scope.Copies * Math.Max(count, 1) };
        turn.Set(item["as"]?.Text ?? "i", new ScalarNode(item.Place, index));
        return turn;
    }

    /// <summary>
    /// Mirroring across x negates the x position but the turns about y and z, hence the opposite
    /// flip: at [2, 1, 0] with turn [0, 30, 10] becomes [-2, 1, 0] with [0, -30, -10].
    /// </summary>
    private static MapNode Reflected(MapNode item, Vector3 flip)
    {
        item = Changed(item, "at", Vector3.Zero, at => at * flip);
        item = Changed(item, "turn", Vector3.Zero, turn => turn * -flip);
        return Changed(item, "scale", Vector3.One, scale => scale * flip);
    }

    private static MapNode Moved(MapNode item, Vector3 offset) => Changed(item, "at", Vector3.Zero, at => at + offset);

    private static MapNode Changed(MapNode item, string key, Vector3 fallback, Func<Vector3, Vector3> change)
    {
        var before = item.Get(key, fallback);
        var after = change(before);
        // An unchanged value returns the same node, so a default is not written into an item that
        // left the key out.
        return after == before ? item : item.With(key, ListNode.Of(item.Place, after));
    }
}
