namespace Kestrane;

/// <summary>
/// A synchronous table of typed events. A name holds listeners of one signature at a time,
/// and a listener's error is logged without stopping the others. Main thread only.
/// </summary>
public class EventController
{
    private readonly List<string> m_permanentEvents = [];

    public Dictionary<string, Delegate> TheRouter { get; } = [];

    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    public bool ContainsEvent(string eventType) => TheRouter.ContainsKey(eventType);

    /// <summary>Drops every event that is not marked permanent.</summary>
    public void Cleanup()
    {
        foreach (var eventType in TheRouter.Keys.Except(m_permanentEvents).ToList())
            TheRouter.Remove(eventType);
    }

    public void AddEventListener(string eventType, Action handler) => Add(eventType, handler);

    public void AddEventListener<T1>(string eventType, Action<T1> handler) => Add(eventType, handler);

    public void AddEventListener<T1, T2>(string eventType, Action<T1, T2> handler) => Add(eventType, handler);

    public void AddEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) => Add(eventType, handler);

    public void AddEventListener<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) => Add(eventType, handler);

    public void RemoveEventListener(string eventType, Action handler) => Remove(eventType, handler);

    public void RemoveEventListener<T1>(string eventType, Action<T1> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T1, T2>(string eventType, Action<T1, T2> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        Remove(eventType, handler);

    public void TriggerEvent(string eventType) => Trigger<Action>(eventType, listener => listener());

    public void TriggerEvent<T1>(string eventType, T1 a) => Trigger<Action<T1>>(eventType, listener => listener(a));

    public void TriggerEvent<T1, T2>(string eventType, T1 a, T2 b) =>
        Trigger<Action<T1, T2>>(eventType, listener => listener(a, b));

    public void TriggerEvent<T1, T2, T3>(string eventType, T1 a, T2 b, T3 c) =>
        Trigger<Action<T1, T2, T3>>(eventType, listener => listener(a, b, c));

    public void TriggerEvent<T1, T2, T3, T4>(string eventType, T1 a, T2 b, T3 c, T4 d) =>
        Trigger<Action<T1, T2, T3, T4>>(eventType, listener => listener(a, b, c, d));

    private void Add(string eventType, Delegate handler)
    {
        var listeners = TheRouter.GetValueOrDefault(eventType);
        if (listeners != null && listeners.GetType() != handler.GetType())
            throw new EventException($"Try to add not correct event {eventType}. {Mismatch(listeners, handler)}");
        TheRouter[eventType] = Delegate.Combine(listeners, handler);
    }

    private void Remove(string eventType, Delegate handler)
    {
        if (!TheRouter.TryGetValue(eventType, out var listeners))
            return;
        if (listeners.GetType() != handler.GetType())
            throw new EventException($"Remove listener {eventType}\" failed, {Mismatch(listeners, handler)}");

        if (Delegate.Remove(listeners, handler) is { } rest)
            TheRouter[eventType] = rest;
        else
            TheRouter.Remove(eventType);
    }

    private void Trigger<TListener>(string eventType, Action<TListener> call) where TListener : Delegate
    {
        if (!TheRouter.TryGetValue(eventType, out var listeners))
            return;
        if (listeners is not TListener typed)
            throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");

        foreach (var listener in Delegate.EnumerateInvocationList(typed))
        {
            try
            {
                call(listener);
            }
            catch (Exception e)
            {
                Log.Error(e.ToString());
            }
        }
    }

    private static string Mismatch(Delegate present, Delegate given) =>
        $"Current type is {present.GetType().Name}, adding type is {given.GetType().Name}.";
}
