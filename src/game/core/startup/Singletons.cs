using System.Collections.Concurrent;
using System.Reflection;

namespace Kestrane;

/// <summary>What the singleton bases share. Generic types cannot carry a reset hook, so they enlist here.</summary>
internal static class Singletons
{
    private static readonly ConcurrentQueue<Action> Resets = new();

    public static void OnReset(Action reset) => Resets.Enqueue(reset);

    /// <summary>Like <c>new T()</c>, but a failing constructor's own error reaches the caller.</summary>
    public static T Create<T>() where T : new() =>
        (T)typeof(T).GetConstructor(Type.EmptyTypes)!.Invoke(BindingFlags.DoNotWrapExceptions, null, null, null);

    [OnRuntimeReset]
    private static void Forget()
    {
        foreach (var reset in Resets)
            reset();
    }
}
