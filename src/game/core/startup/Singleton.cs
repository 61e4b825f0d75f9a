namespace Kestrane;

/// <summary>Gives a plain class one instance for the process, made once even when first calls race.</summary>
public abstract class Singleton<T> where T : class, new()
{
    private static Lazy<T> instance = new(Singletons.Create<T>);

    static Singleton() => Singletons.OnReset(() => instance = new(Singletons.Create<T>));

    public static T Get() => instance.Value;
}
