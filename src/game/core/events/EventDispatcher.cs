/*
 * Forwards each call to a single EventController, so that code can share events without passing a
 * reference around. The rules on signatures, errors and threads are those of the controller.
 * Forget swaps in an empty one.
 */
namespace Kestrane;

/// <summary>The static face of the process's shared <see cref="EventController"/>.</summary>
public static class EventDispatcher
{
    /// <summary>
    /// Members read this field on each call, so they reach the new controller as soon as Forget has
    /// replaced it.
    /// </summary>
    private static EventController m_eventController = new();

    /// <summary>
    /// Belongs to the current controller. A reference kept across Forget shows the old table and
    /// misses later listeners.
    /// </summary>
    public static Dictionary<string, Delegate> TheRouter => m_eventController.TheRouter;

    /// <summary>
    /// The mark lives in the controller, so it protects against Cleanup but is lost in Forget and
    /// must then be set again.
    /// </summary>
    public static void MarkAsPermanent(string eventType) => m_eventController.MarkAsPermanent(eventType);

    public static void Cleanup() => m_eventController.Cleanup();

    public static void AddEventListener(string eventType, Action handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T1>(string eventType, Action<T1> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    public static void AddEventListener<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        m_eventController.AddEventListener(eventType, handler);

    /// <summary>
    /// Matches by method and target, so keep the delegate that was added; a lambda written out
    /// again is generally not equal to the first.
    /// </summary>
    public static void RemoveEventListener(string eventType, Action handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1>(string eventType, Action<T1> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1, T2>(string eventType, Action<T1, T2> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1, T2, T3>(string eventType, Action<T1, T2, T3> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void RemoveEventListener<T1, T2, T3, T4>(string eventType, Action<T1, T2, T3, T4> handler) =>
        m_eventController.RemoveEventListener(eventType, handler);

    public static void TriggerEvent(string eventType) => m_eventController.TriggerEvent(eventType);

    /// <summary>
    /// T1 is the declared type, not the run-time one: a string held in an object variable looks for
    /// Action&lt;object&gt;, and an Action&lt;string&gt; listener then causes an EventException.
    /// </summary>
    public static void TriggerEvent<T1>(string eventType, T1 a) => m_eventController.TriggerEvent(eventType, a);

    public static void TriggerEvent<T1, T2>(string eventType, T1 a, T2 b) => m_eventController.TriggerEvent(eventType, a, b);

    public static void TriggerEvent<T1, T2, T3>(string eventType, T1 a, T2 b, T3 c) =>
        m_eventController.TriggerEvent(eventType, a, b, c);

    public static void TriggerEvent<T1, T2, T3, T4>(string eventType, T1 a, T2 b, T3 c, T4 d) =>
        m_eventController.TriggerEvent(eventType, a, b, c, d);

    /// <summary>
    /// Drops permanent events as well, and with them the references that kept the listeners'
    /// targets alive.
    /// </summary>
    [OnRuntimeReset]
    private static void Forget() => m_eventController = new();
}
