using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tessik.Engine;

/// <summary>Resolves parameters, inclusions and loops, leaving plain data for the binder. See docs/content.md.</summary>
internal sealed partial class Expander(IContentSource source)
{
    private const int MaxDepth = 40;

    /// <summary>Equal uses of a part give the very same nodes, and through them share their meshes and clips.</summary>
    private readonly Dictionary<PartUse, ContentNode> usedParts = [];

    /// <summary>The forms that each part's parameters take, read once for each body as it was parsed.</summary>
    private readonly ConditionalWeakTable<MapNode, IReadOnlyDictionary<string, ArgumentForm>> forms = [];
    private int depth;

    /// <summary>The line of the file being expanded that uses the part being expanded, if any.</summary>
    private SourcePlace? usedAt;

    public static bool IsDirective(string key) => key
        is "use" or "params" or "takes" or "let" or "share" or "define" or "edit" or "splice"
        or "repeat" or "each" or "scatter" or "mirror" or "when" or "unless";

    public ContentNode ExpandFile(ContentNode root)
    {
        var expanded = Apply(root.Place.File, root, [], new Scope());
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

    /// <summary>The items that the list's own make, given up at the one that takes them beyond the limit.</summary>
    private ListNode ExpandList(ContentNode list, Scope scope)
    {
        var (items, values) = (new List<ContentNode>(), 1L);
        foreach (var item in list.Items.SelectMany(item => ExpandItem(item, scope)))
        {
            values += item.Size;
            if (values > ContentLimits.Values)
                throw ContentLimits.TooBig(item.Place, values);
            items.Add(item);
        }
        return new ListNode(list.Place, items);
    }

    private static ContentNode ExpandScalar(ScalarNode node, Scope scope)
    {
        if (node.Text.StartsWith('='))
        {
            var formula = new Formula(node.Text[1..], node, scope);
            return new ScalarNode(node.Place, formula.Evaluate(), formula.Origin);
        }
        if (Placeholder().Match(node.Text) is var only && only.Length == node.Text.Length && only.Groups["name"].Success)
            return scope.Require(only.Groups["name"].Value, node);
        var (text, origin) = Interpolate(node.Text, node, scope);
        return new ScalarNode(node.Place, text, isQuoted: true, origin);
    }

    /// <summary>The text with its parameters filled in, and where the first of them from another file was written.</summary>
    private static (string Text, SourcePlace? Origin) Interpolate(string text, ContentNode user, Scope scope)
    {
        SourcePlace? origin = null;
        var filled = Placeholder().Replace(text, match =>
        {
            if (match.Value == "$$")
                return "$";
            if (match.Groups["name"].Success)
                return Filled(scope.Require(match.Groups["name"].Value, user)).Text;
            var inner = match.Groups["formula"].Value;
            if (scope.Find(inner) is { } value)
                return Filled(value).Text;
            var formula = new Formula(inner, user, scope);
            var number = formula.Evaluate();
            origin ??= formula.Origin;
            return new ScalarNode(user.Place, number).Text;
        });
        return (filled, origin);

        ContentNode Filled(ContentNode value)
        {
            if (ScalarNode.WrittenAt(value) is var written && written.File != user.Place.File)
                origin ??= written;
            return value;
        }
    }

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
            .Select(entry => new MapEntry(
                Interpolate(entry.Key, entry.Value, scope).Text, entry.Place, Expand(entry.Value, scope)))]);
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
                ? Apply(name.Text, body, arguments, new Scope(home) { Shared = scope.Shared })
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
            : usedParts[key] = Apply(name, body, arguments, new Scope { Shared = shared });
    }

    private ContentNode Apply(string part, ContentNode body, List<MapEntry> arguments, Scope scope)
    {
        var declared = (body as MapNode)?["params"]?.AsMap();
        foreach (var argument in arguments.Where(argument => declared?[argument.Key] == null))
            throw argument.Fault($"unknown parameter \"{argument.Key}\"");
        var forms = body is MapNode map ? FormsOf(map) : null;
        if (declared == null)
            return Expand(body, scope);
        foreach (var (name, place, fallback) in declared.Entries)
        {
            var given = arguments.FindLast(argument => argument.Key == name);
            var value = given.Value ?? Expand(fallback, scope);
            // Judged once known, so that a formula, a quoted number or a parameter passed on is judged by its value. A
            // parameter whose default is ~ may be left ~.
            if (forms?.GetValueOrDefault(name) is { } form && !form.Takes(value) && !(value.IsNull && fallback.IsNull))
                throw Refusal(value, given.Value == null ? place : given.Place, $"{name} is {Shown(value)}, and {part}", form);
            scope.Set(name, value);
        }
        return Expand(body.AsMap().Without("params", "takes"), scope);
    }

    private IReadOnlyDictionary<string, ArgumentForm> FormsOf(MapNode body) =>
        forms.GetValue(body, PartDeclaration.Read);

    /// <summary>
    /// A value that its part does not take, named where it was written, through the line that passed it on if that is in
    /// another file. One written in a part is named at the line that uses the part, in the file being expanded.
    /// </summary>
    private ContentException Refusal(ContentNode value, SourcePlace given, string what, ArgumentForm form)
    {
        var fault = $"{what} takes {form.Description}";
        var written = ScalarNode.WrittenAt(value);
        if (usedAt is { } use && use.File != written.File)
            return new([$"{use}: through {written}, {fault}"]);
        return new([written.File == given.File ? $"{written}: {fault}" : $"{written}: through {given}, {fault}"]);
    }

    private static string Shown(ContentNode value) =>
        value is ScalarNode scalar ? scalar.IsNull ? "~" : $"\"{scalar.Text}\"" : $"{value}";

    [GeneratedRegex(@"\$(?:\$|(?<name>[A-Za-z][A-Za-z0-9_]*)|\((?<formula>(?:[^()]|\((?:[^()]|\([^()]*\))*\))*)\))")]
    private static partial Regex Placeholder();
}
