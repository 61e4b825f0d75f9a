namespace Kestrane;

/// <summary>Wraps a callback so that it does nothing once its component is destroyed.</summary>
public static class SafeAction
{
    public static Action Wrap(Component b, Action cb) => () => { if (b.Exists()) cb(); };

    public static Action<T> Wrap<T>(Component b, Action<T> cb) => x => { if (b.Exists()) cb(x); };

    public static Action<T1, T2> Wrap<T1, T2>(Component b, Action<T1, T2> cb) => (x, y) => { if (b.Exists()) cb(x, y); };
}
