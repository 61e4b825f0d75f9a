using System.Collections;

namespace Kestrane;

/// <summary>Helpers over the scene graph. A destroyed object counts as null throughout.</summary>
public static partial class Util
{
    public static Vector2 ScreenSize => new(Display.Width, Display.Height);
    public static Vector2 ScreenCenter => ScreenSize / 2;

    public static bool isMobilePlatform() => Platform.Kind is PlatformKind.Android or PlatformKind.IOS;

    public static void SetActiveRecursive(SceneObject? obj, bool active)
    {
        foreach (var each in Subtree(obj).ToList())
            each.SetActive(active);
    }

    public static void SetActiveRecursive(SceneObject? obj, string name, bool active) =>
        SetActiveRecursive(GetObject(obj, name, bExactMatch: true), active);

    public static void SetLayerRecursive(SceneObject? obj, int layer)
    {
        foreach (var each in Subtree(obj))
            each.Layer = layer;
    }

    public static void SetLayerRecursive(SceneObject? obj, string name, int layer) =>
        SetLayerRecursive(GetObject(obj, name), layer);

    public static void SetLayerRecursiveCheckRoot(SceneObject? root, int layer)
    {
        if (root.Exists() && root.Layer != layer)
            SetLayerRecursive(root, layer);
    }

    public static void SetLayerRecursiveCheckRoot(SceneObject? obj, string name, int layer)
    {
        if (obj.Exists() && obj.Layer != layer)
            SetLayerRecursive(obj, name, layer);
    }

    /// <summary>Destroys the target's own components of that type.</summary>
    public static void RemoveComponents<T>(SceneObject? target) where T : Component
    {
        if (!target.Exists())
            return;
        foreach (var component in target.GetAll<T>().ToList())
            component.Destroy();
    }

    /// <summary>Sends the message to every active object; those without a receiver ignore it.</summary>
    public static void BroadcastMessage(string message, object? value = null)
    {
        foreach (var each in Scenes.Roots.SelectMany(Subtree).Where(each => each.IsActive).ToList())
            each.Send(message, value == null ? null : Invariant.Text(value));
    }

    /// <summary>A table from keys and values given in turn.</summary>
    public static Dictionary<object, object?> FromList(params object?[] list) => list.Length % 2 == 0
        ? list.Chunk(2).ToDictionary(pair => pair[0]!, pair => pair[1])
        : throw new ArgumentException("List must be even length!");

    public static int[] GetIntArray(IEnumerable? list) => Numbers<int>(list);

    public static float[] GetFloatArray(IEnumerable? list) => Numbers<float>(list);

    /// <summary>A routine for the caller to start, which calls back after so much game time.</summary>
    public static IEnumerator<Wait> CoroutineCallback(Action callback, float time) =>
        FrameTasks.After(Wait.Seconds(time), callback);

    private static T[] Numbers<T>(IEnumerable? list) where T : struct, IParsable<T> =>
        list == null ? [] : [.. list.Cast<object?>().Select(Invariant.Read<T>).OfType<T>()];
}
