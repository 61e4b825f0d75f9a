namespace Kestrane;

/// <summary>A component singleton on the scene's shared host object. It ends with the scene and is then made afresh.</summary>
public abstract class SharedSingleton<T> : Component where T : SharedSingleton<T>, new()
{
    private const string HostName = "SharedSingleton";

    private static T? _instance;

    static SharedSingleton() => Singletons.OnReset(() => _instance = null);

    public static T ShareInstance =>
        _instance.Exists() ? _instance : _instance = (Scenes.Find(HostName) ?? new SceneObject(HostName)).Add<T>();
}
