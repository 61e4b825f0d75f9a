namespace Kestrane;

/// <summary>A main-thread singleton with an initialisation hook, which reports a second construction.</summary>
public abstract class NewSingleton<T> where T : NewSingleton<T>, new()
{
    private static T? _instance;

    static NewSingleton() => Singletons.OnReset(() => _instance = null);

    protected NewSingleton()
    {
        if (_instance == null)
            Initialize();
        else
            Log.Info("Singleton Error!!!");
    }

    public static T ShareInstance => _instance ??= Singletons.Create<T>();

    public virtual void Initialize() { }
}
