/*
 * Keeps a list of callbacks per name. On and Once both end in Add, which returns a Handle for
 * unsubscribing; the Emit overloads pack their arguments for Call, which works through a snapshot.
 * The _events lock is held only while the lists are read or changed, and _emitting for a whole
 * emission. Callbacks therefore run without _events held, and other threads can subscribe
 * meanwhile.
 */
namespace Kestrane;

/// <summary>
/// One object's synchronous events. Thread-safe: one thread emits at a time, and changes made by a listener
/// count from the next emission.
/// </summary>
public class EventEmitter : IDisposable
{
    private readonly Dictionary<string, List<Delegate>> _events = [];
    /// <summary>
    /// The owning thread may enter again, so a listener can emit in turn. Other threads wait until
    /// the outer emission ends, so a listener must not wait for a thread that emits here.
    /// </summary>
    private readonly Lock _emitting = new();

    /// <summary>A subscription: callback, emitter and event name.</summary>
    public struct Handle(Delegate callback, EventEmitter emitter, string name)
    {
        public readonly Delegate C = callback;
        /// <summary>
        /// Null once this copy is cleared, or in a default handle. The struct is copied by value,
        /// so clearing one copy leaves the others set.
        /// </summary>
        public EventEmitter? P = emitter;
        public readonly string N = name;

        public void Clear()
        {
            P?.Remove(N, C);
            P = null;
        }
    }

    public Handle On(string name, Action cb) => Add(name, cb);

    public Handle On<T>(string name, Action<T> cb) => Add(name, cb);

    public Handle On<T1, T2>(string name, Action<T1, T2> cb) => Add(name, cb);

    public Handle On<T1, T2, T3>(string name, Action<T1, T2, T3> cb) => Add(name, cb);

    public Handle Once(string name, Action cb) => AddOnce(name, take => () => { if (take()) cb(); });

    public Handle Once<T>(string name, Action<T> cb) => AddOnce(name, take => (T a) => { if (take()) cb(a); });

    public Handle Once<T1, T2>(string name, Action<T1, T2> cb) =>
        AddOnce(name, take => (T1 a, T2 b) => { if (take()) cb(a, b); });

    public Handle Once<T1, T2, T3>(string name, Action<T1, T2, T3> cb) =>
        AddOnce(name, take => (T1 a, T2 b, T3 c) => { if (take()) cb(a, b, c); });

    public void Emit(string name) => Call(name, []);

    public void Emit<T>(string name, T a) => Call(name, [a]);

    public void Emit<T1, T2>(string name, T1 a, T2 b) => Call(name, [a, b]);

    public void Emit<T1, T2, T3>(string name, T1 a, T2 b, T3 c) => Call(name, [a, b, c]);

    public void Remove(Handle handle) => Remove(handle.N, handle.C);

    public void Remove(string name, Delegate cb)
    {
        // Only a known name with a missing callback is logged; an unknown name passes silently.
        lock (_events)
        {
            if (_events.TryGetValue(name, out var callbacks) && !callbacks.Remove(cb))
                KDebug.LogError("Warning callback not found for name: " + name);
        }
    }

    /// <summary>
    /// Empties the list but keeps the name, so removing one of its callbacks later is logged,
    /// whereas after Clear it is not.
    /// </summary>
    public void RemoveAll(string name)
    {
        lock (_events)
            _events.GetValueOrDefault(name)?.Clear();
    }

    public void Clear()
    {
        lock (_events)
            _events.Clear();
    }

    public virtual void Dispose() => Clear();

    private Handle Add(string name, Delegate callback)
    {
        lock (_events)
        {
            _events.TryAdd(name, []);
            _events[name].Add(callback);
        }
        return new Handle(callback, this, name);
    }

    /// <summary>The wrapper is given a test that unsubscribes it and holds only once, even in a nested emission.</summary>
    private Handle AddOnce(string name, Func<Func<bool>, Delegate> wrap)
    {
        // Take captures this variable, so it needs a value before the wrapper exists. The real
        // handle is filled in before Add publishes the callback, so an emission cannot find it
        // unset.
        Handle handle = default;
        handle = new Handle(wrap(Take), this, name);
        return Add(name, handle.C);

        bool Take()
        {
            // The handle is cleared before the callback runs. If the callback emits the same
            // event, or an outer snapshot still holds the wrapper, the next Take finds null and
            // returns false.
            var first = handle.P != null;
            handle.Clear();
            return first;
        }
    }

    private void Call(string name, object?[] args)
    {
        lock (_emitting)
        {
            // An exception from a callback ends the loop and reaches the emitting code, so the
            // remaining callbacks are skipped.
            foreach (var callback in Snapshot(name))
                callback.Call(args);
        }
    }

    private Delegate[] Snapshot(string name)
    {
        lock (_events)
        {
            // Copying under the lock lets listeners unsubscribe during the loop without disturbing
            // it.
            if (_events.TryGetValue(name, out var callbacks))
                return [.. callbacks];
        }
        KDebug.Log("EE: no handlers for " + name);
        return [];
    }
}
