/*
 * Builds new maps from old ones without changing either. Merge goes through the upper map's
 * entries and lets Combine settle each key that both have, which calls Merge again for nested
 * maps. Edit applies its edits in turn, each to the result of the one before, and Patch finds the
 * named child, merges into it and rebuilds the parents on the way back up.
 */
namespace Tessik.Engine;

/// <summary>Lays a file's own keys over the part that it uses.</summary>
internal static class Overlay
{
    /// <summary>Maps merge, "children" and "key+" append, <c>~</c> removes, and anything else replaces.</summary>
    public static MapNode Merge(MapNode below, MapNode above)
    {
        var entries = below.Entries.ToList();
        foreach (var entry in above.Entries)
        {
            var key = entry.Key.TrimEnd('+');
            // A replaced key keeps its position from below; a new one goes to the end.
            var index = entries.FindIndex(existing => existing.Key == key);
            if (index < 0)
                entries.Add(entry with { Key = key });
            else if (entry.Value.IsNull && key != "children")
                entries.RemoveAt(index);
            else
                entries[index] = entry with { Key = key, Value = Combine(entries[index].Value, entry) };
        }
        return new MapNode(above.Place, entries);
    }

    /// <summary>Merges into descendants, each named by its name or by a path whose steps may skip levels.</summary>
    public static MapNode Edit(MapNode root, MapNode edits) => edits.Entries.Aggregate(root, (tree, edit) =>
        Patch(tree, edit.Key.Split('/'), edit.Value) ?? throw edit.Fault($"there is no object \"{edit.Key}\" to edit"));

    private static ContentNode Combine(ContentNode below, MapEntry above)
    {
        // Items from below come first, and null counts as an empty list, so "children: ~" leaves
        // the children as they were.
        if (above.Key == "children" || above.Key.EndsWith('+'))
            return new ListNode(
                above.Place, [.. below.IsNull ? [] : below.Items, .. above.Value.IsNull ? [] : above.Value.Items]);
        return (below, above.Value) is (MapNode lower, MapNode upper) ? Merge(lower, upper) : above.Value;
    }

    /// <summary>
    /// Null means that the path matched nothing here, which lets the caller search on.
    /// </summary>
    private static MapNode? Patch(MapNode parent, string[] path, ContentNode change)
    {
        if (parent["children"] is not ListNode list)
            return null;
        var children = list.Items.Select(child => child.AsMap()).ToList();
        var index = children.FindIndex(child => child["name"]?.Text == path[0]);
        if (index >= 0 && path.Length == 1)
            return Replace(index, change.IsNull ? null : Merge(children[index], change.AsMap()));
        // If the rest of the path fails inside this child, the search below still tries the whole
        // path in each child.
        if (index >= 0 && Patch(children[index], path[1..], change) is { } below)
            return Replace(index, below);
        // With "door/handle" and a door inside a wall, the wall is searched with the full path.
        for (var i = 0; i < children.Count; i++)
        {
            if (Patch(children[i], path, change) is { } deeper)
                return Replace(i, deeper);
        }
        return null;

        // A null child is dropped by OfType, which is how a removal works.
        MapNode Replace(int at, MapNode? child) =>
            parent.With(
                "children", new ListNode(list.Place, [.. children.Select((old, i) => i == at ? child : old).OfType<MapNode>()]));
    }
}
