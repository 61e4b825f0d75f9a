namespace Kestrane;

/// <summary>A component singleton: found in the scene, or else made on an object that outlives scenes.</summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static T? m_Instance;

    static SingletonBehaviour() => Singletons.OnReset(() => m_Instance = null);

    public static T Instance => Get();

    public static T Get() => m_Instance.Exists() ? m_Instance : m_Instance = Scenes.FindComponent<T>() ?? Create();

    public static void Destroy()
    {
        if (!m_Instance.Exists())
            return;
        m_Instance.Owner.Destroy();
        m_Instance = null;
    }

    /// <summary>The latest component made becomes the instance; an earlier one stays alive.</summary>
    protected override void OnCreate() => m_Instance = (T)this;

    private static T Create()
    {
        var host = new SceneObject(typeof(T).Name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
