namespace Kestrane;

// Searches go depth first and begin with the object itself.
public static partial class Util
{
    /// <summary>The first object whose name contains the text or, with an exact match, equals it.</summary>
    public static SceneObject? GetObject(SceneObject? obj, string? name, bool bExactMatch = false) =>
        FirstNamed(Subtree(obj), name, bExactMatch);

    public static SceneObject? GetDirectChildObject(SceneObject? obj, string? name, bool bExactMatch) =>
        obj.Exists() ? FirstNamed(obj.Children.Prepend(obj), name, bExactMatch) : null;

    /// <summary>Follows "a/b", where each part may lie at any depth below the one before.</summary>
    public static SceneObject? GetObjectExactMatch(SceneObject? obj, string name) =>
        name.Split('/').Aggregate(obj, (found, part) => GetObject(found, part, bExactMatch: true));

    /// <summary>Follows "a/b" through direct children.</summary>
    public static SceneObject? GetChildExactMatch(SceneObject? obj, string name) =>
        name.Split('/').Aggregate(obj, (found, part) => GetDirectChildObject(found, part, bExactMatch: true));

    /// <summary>Follows "/root/a/b" from the top of the scene. The leading slash is required.</summary>
    public static SceneObject? GetRootObjectExactMath(string name, bool justRoot)
    {
        var parts = name.Split('/', 3);
        var root = FirstNamed(Scenes.Roots, parts.ElementAtOrDefault(1), exact: true);
        return justRoot || parts.Length < 3 ? root : GetObjectExactMatch(root, parts[2]);
    }

    public static List<SceneObject> GetObjects(SceneObject? obj, string? name) =>
        [.. Subtree(obj).Where(each => each.Name.Contains(name ?? ""))];

    public static SceneObject? Ascend(string ancestorName, SceneObject child) =>
        Lineage(child.Parent).FirstOrDefault(each => each.Name == ancestorName);

    public static string GetHierarchy(SceneObject? obj) => string.Join('\\', Lineage(obj).Reverse().Select(each => each.Name));

    public static string GetObjectPath(SceneObject? obj) => string.Concat(Lineage(obj).Reverse().Select(each => "/" + each.Name));

    public static T? FindComponent<T>(SceneObject? obj) where T : Component =>
        Subtree(obj).SelectMany(each => each.GetAll<T>()).FirstOrDefault();

    public static T? FindComponentUpwards<T>(SceneObject? obj) where T : Component =>
        Lineage(obj).SelectMany(each => each.GetAll<T>()).FirstOrDefault();

    public static List<T> FindAllComponents<T>(SceneObject? obj) where T : Component =>
        [.. Subtree(obj).SelectMany(each => each.GetAll<T>())];

    /// <summary>The object and its ancestors, nearest first.</summary>
    internal static IEnumerable<SceneObject> Lineage(SceneObject? obj)
    {
        for (; obj.Exists(); obj = obj.Parent)
            yield return obj;
    }

    private static IEnumerable<SceneObject> Subtree(SceneObject? obj) =>
        obj.Exists() ? obj.Children.SelectMany(Subtree).Prepend(obj) : [];

    private static SceneObject? FirstNamed(IEnumerable<SceneObject> objects, string? name, bool exact) =>
        string.IsNullOrEmpty(name)
            ? null
            : objects.FirstOrDefault(each => each.Exists() && (exact ? each.Name == name : each.Name.Contains(name)));
}
