/*
 * Maps each event name to one multicast delegate in m_theRouter. The public overloads only fix the
 * delegate type; Add, Remove and Trigger do the work. Adding and removing both pass through
 * ListenersLike, which guards the signature before the table changes. Trigger runs the listeners
 * one by one before it returns.
 */
namespace Kestrane;

/// <summary>
/// A synchronous table of typed events. A name holds listeners of one signature at a time,
/// and a listener's error is logged without stopping the others. Main thread only.
/// </summary>
public class EventController
{
    /// <summary>
    /// Held apart from the router, so a name can be marked before it has listeners, and its mark
    /// outlasts them.
    /// </summary>
    private readonly List<string> m_permanentEvents = [];
    private readonly Dictionary<string, Delegate> m_theRouter = [];

    /// <summary>
    /// Hands out the live table, so changes made through it bypass the signature check.
    /// </summary>
    public Dictionary<string, Delegate> TheRouter => m_theRouter;

    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    public bool ContainsEvent(string eventType) => m_theRouter.ContainsKey(eventType);

    /// <summary>Drops every event that is not marked permanent.</summary>
    public void Cleanup()
    {
        // ToList completes the query over the keys before the first removal changes the table.
        foreach (var eventType in m_theRouter.Keys.Except(m_permanentEvents).ToList())
            m_theRouter.Remove(eventType);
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

    /// <summary>
    /// The check runs before the assignment, so a refused handler leaves the entry as it was. A
    /// handler added twice is called twice.
    /// </summary>
    private void Add(string eventType, Delegate handler) =>
        m_theRouter[eventType] = Delegate.Combine(OnListenerAdding(eventType, handler), handler);

    /// <summary>
    /// Takes away one occurrence, the last. An unknown event or handler changes nothing and raises
    /// no error.
    /// </summary>
    private void Remove(string eventType, Delegate handler) =>
        OnListenerRemoved(eventType, Delegate.Remove(OnListenerRemoving(eventType, handler), handler));

    private Delegate? OnListenerAdding(string eventType, Delegate handler) =>
        ListenersLike(handler, eventType, $"Try to add not correct event {eventType}.");

    private Delegate? OnListenerRemoving(string eventType, Delegate handler) =>
        ListenersLike(handler, eventType, $"Remove listener {eventType}\" failed,");

    private void OnListenerRemoved(string eventType, Delegate? rest)
    {
        // Dropping the name with its last listener lets the next one bring a different signature.
        if (rest == null)
            m_theRouter.Remove(eventType);
        else
            m_theRouter[eventType] = rest;
    }

    /// <summary>The event's listeners, if it has any. They must have the handler's signature.</summary>
    private Delegate? ListenersLike(Delegate handler, string eventType, string failure)
    {
        var listeners = m_theRouter.GetValueOrDefault(eventType);
        // Delegate.Combine needs identical run-time types, so the comparison is exact: an
        // Action<object> cannot join an Action<string>.
        if (listeners == null || listeners.GetType() == handler.GetType())
            return listeners;
        throw new EventException(
            $"{failure} Current type is {listeners.GetType().Name}, adding type is {handler.GetType().Name}.");
    }

    private void Trigger<TListener>(string eventType, Action<TListener> call) where TListener : Delegate
    {
        if (!m_theRouter.TryGetValue(eventType, out var listeners))
            return;
        // The type follows from the arguments of the trigger: passing the int 1 looks for
        // Action<int>, so a listener taking long causes this exception. A name without listeners
        // has already returned quietly.
        if (listeners is not TListener typed)
            throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");

        // Delegates are immutable, so this walks the list as it stood at the start: a listener
        // removed meanwhile is still called, and one added waits for the next trigger. Calling
        // each separately is what lets the catch below confine an error to one listener.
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
}
