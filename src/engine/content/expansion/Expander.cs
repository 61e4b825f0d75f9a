using System.Text.RegularExpressions;

namespace Tessik.Engine;

/// <summary>Resolves parameters, inclusions and loops, leaving plain data for the binder. See docs/content.md.</summary>
internal sealed partial class Expander(IContentSource source)
{
    private const int MaxDepth = 40;

    /// <summary>Equal uses of a part give the very same nodes, and through them share their meshes and clips.</summary>
    private readonly Dictionary<PartUse, ContentNode> usedParts = [];
    private int depth;

    /// <summary>The line of the file being expanded that uses the part being expanded, if any.</summary>
    private SourcePlace? usedAt;

    public static bool IsDirective(string key) => key
        is "use" or "params" or "let" or "share" or "define" or "edit" or "splice"
        or "repeat" or "each" or "scatter" or "mirror" or "when" or "unless";

    public ContentNode ExpandFile(ContentNode root)
    {
        var expanded = Apply(root, [], new Scope());
        return expanded.Size <= ContentLimits.Values ? expanded : throw ContentLimits.TooBig(root.Place, expanded.Size);
    }

    public void ForgetParts() => usedParts.Clear();

    private ContentNode Expand(ContentNode node, Scope scope) => node switch
    {
        { IsPlain: true } => node,
        ScalarNode scalar => ExpandScalar(scalar, scope),
        MapNode map => ExpandMap(map, scope),
        _ => ExpandList(node, scope),
    };

    /// <summary>The items that the list's own make, given up as soon as they grow beyond the limit.</summary>
    private ListNode ExpandList(ContentNode list, Scope scope)
    {
        var (items, values) = (new List<ContentNode>(), 1L);
        foreach (var item in list.Items.SelectMany(item => ExpandItem(item, scope)))
        {
            values += item.Size;
            if (values > ContentLimits.Values)
                throw ContentLimits.TooBig(list.Place, values);
            items.Add(item);
        }
        return new ListNode(list.Place, items);
    }

    private static ContentNode ExpandScalar(ScalarNode node, Scope scope)
    {
        if (node.Text.StartsWith('='))
            return new ScalarNode(node.Place, new Formula(node.Text[1..], node, scope).Evaluate());
        if (Placeholder().Match(node.Text) is var only && only.Length == node.Text.Length && only.Groups["name"].Success)
            return scope.Require(only.Groups["name"].Value, node);
        return new ScalarNode(node.Place, Interpolate(node.Text, node, scope), isQuoted: true);
    }

    private static string Interpolate(string text, ContentNode user, Scope scope) => Placeholder().Replace(text, match =>
    {
        if (match.Value == "$$")
            return "$";
        if (match.Groups["name"].Success)
            return scope.Require(match.Groups["name"].Value, user).Text;
        var inner = match.Groups["formula"].Value;
        return (scope.Find(inner) ?? new ScalarNode(user.Place, new Formula(inner, user, scope).Evaluate())).Text;
    });

    private ContentNode ExpandMap(MapNode map, Scope scope)
    {
        if (map["let"] != null || map["define"] != null)
        {
            scope = new Scope(scope) { Definitions = map["define"]?.AsMap() };
            foreach (var entry in map["let"]?.AsMap().Entries ?? [])
                scope.Set(entry.Key, Expand(entry.Value, scope));
        }
        if (map["share"] is { } shared)
            scope = new Scope(scope) { Shared = [.. scope.Shared, .. Expand(shared, scope).AsMap().Entries] };
        if (map["splice"] is { } list)
        {
            map.AllowOnly("splice", "let", "define", "share");
            return Expand(list, scope) is { IsNull: false } items ? items : new ListNode(map.Place, []);
        }

        var own = new MapNode(map.Place, [.. map.Entries
            .Where(entry => entry.Key is not ("let" or "define" or "share" or "use" or "edit"))
            .Select(entry => new MapEntry(Interpolate(entry.Key, entry.Value, scope), entry.Place, Expand(entry.Value, scope)))]);
        var result = map["use"] is { } part ? Use(Expand(part, scope), own, scope) : own;
        return map["edit"] is { } edits ? Overlay.Edit(result.AsMap(), Expand(edits, scope).AsMap()) : result;
    }

    /// <summary>Includes a part. Keys that it declares as parameters are its arguments; the others are laid over it.</summary>
    private ContentNode Use(ContentNode name, MapNode own, Scope scope)
    {
        var local = scope.FindDefinition(name.Text);
        var body = local?.Body ?? source.Parse($"parts/{name.Text}.yaml") ?? source.Parse($"resources/{name.Text}.yaml")
            ?? throw name.Fault($"there is no part \"{name.Text}\"");
        var declared = (body as MapNode)?["params"]?.AsMap();
        List<MapEntry> arguments =
            [
            .. scope.Shared.Concat(own.Entries).Where(entry => declared?[entry.Key] != null),
            .. own["with"]?.AsMap().Entries ?? [],
        ];
        var overlay = new MapNode(
            own.Place, [.. own.Entries.Where(entry => entry.Key != "with" && declared?[entry.Key] == null)]);

        var outermost = usedAt == null;
        usedAt ??= name.Place;
        if (++depth > MaxDepth)
        {
            depth = 0;
            throw name.Fault($"\"{name.Text}\" uses itself");
        }
        try
        {
            var included = local is { Home: var home }
                ? Apply(body, arguments, new Scope(home) { Shared = scope.Shared })
                : ApplyOnce(name.Text, body, arguments, scope.Shared);
            return overlay.Entries.Count == 0 ? included
                : included is MapNode map ? Overlay.Merge(map, overlay)
                : throw overlay.Entries[0].Fault($"\"{name.Text}\" has no parameter \"{overlay.Entries[0].Key}\"");
        }
        finally
        {
            depth = Math.Max(depth - 1, 0);
            usedAt = outermost ? null : usedAt;
        }
    }

    private ContentNode ApplyOnce(string name, ContentNode body, List<MapEntry> arguments, IReadOnlyList<MapEntry> shared)
    {
        var key = new PartUse(name, arguments, shared);
        return usedParts.TryGetValue(key, out var known)
            ? known
            : usedParts[key] = Apply(body, arguments, new Scope { Shared = shared });
    }

    private ContentNode Apply(ContentNode body, List<MapEntry> arguments, Scope scope)
    {
        var declared = (body as MapNode)?["params"]?.AsMap();
        foreach (var argument in arguments.Where(argument => declared?[argument.Key] == null))
            throw argument.Fault($"unknown parameter \"{argument.Key}\"");
        if (declared == null)
            return Expand(body, scope);
        foreach (var (name, _, fallback) in declared.Entries)
            scope.Set(name, arguments.FindLast(argument => argument.Key == name).Value ?? Expand(fallback, scope));
        return Expand(body.AsMap().Without("params"), scope);
    }

    [GeneratedRegex(@"\$(?:\$|(?<name>[A-Za-z][A-Za-z0-9_]*)|\((?<formula>(?:[^()]|\((?:[^()]|\([^()]*\))*\))*)\))")]
    private static partial Regex Placeholder();
}
