using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Kestrane;

/// <summary>
/// The queued event bus. Any thread may send; handlers run when <see cref="Update"/> drains the queue,
/// which whoever uses the bus must do once per frame.
/// </summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    private readonly ConcurrentQueue<Event> events = new();
    private readonly Dictionary<string, EventHandler> handlerDic = [];

    /// <summary>The bus needs no setting up.</summary>
    public void Start() { }

    public void Shutdown()
    {
        events.Clear();
        lock (handlerDic)
            handlerDic.Clear();
    }

    public void RegisterHandler(string? name, EventHandler? handler)
    {
        if (!CheckName(name) || !CheckHandler(handler))
            return;
        lock (handlerDic)
            handlerDic[name] = handlerDic.GetValueOrDefault(name) + handler;
    }

    public void RegisterHandlerSingle(string? name, EventHandler? handler)
    {
        UnRegisterAllHandler(name);
        RegisterHandler(name, handler);
    }

    public void UnRegisterHandler(string? name, EventHandler? handler)
    {
        if (!CheckName(name) || !CheckHandler(handler))
            return;
        lock (handlerDic)
        {
            if (handlerDic.GetValueOrDefault(name) - handler is { } rest)
                handlerDic[name] = rest;
            else
                handlerDic.Remove(name);
        }
    }

    public void UnRegisterAllHandler(string? name)
    {
        if (!CheckName(name))
            return;
        lock (handlerDic)
            handlerDic.Remove(name);
    }

    public bool IsEventExist(Event e) => HandlersOf(e) != null;

    /// <summary>Queues the event, or drops it if its name has no handler at this moment.</summary>
    public void SendEvent(Event? e)
    {
        if (e == null)
            return;
        if (IsEventExist(e))
            events.Enqueue(e);
        else
            Log.Warning("unknown event: " + e.Name);
    }

    public void HandleEvent(Event? e)
    {
        if (e == null)
            return;
        if (HandlersOf(e) is { } handlers)
            handlers(e);
        else
            Log.Warning("unregister event: " + e.Name);
    }

    /// <summary>Handles every queued event, those sent meanwhile included. A handler's error leaves the rest queued.</summary>
    public void Update()
    {
        while (events.TryDequeue(out var next))
            HandleEvent(next);
    }

    private EventHandler? HandlersOf(Event e)
    {
        lock (handlerDic)
            return handlerDic.GetValueOrDefault(e.Name);
    }

    private static bool CheckName([NotNullWhen(true)] string? name)
    {
        if (!string.IsNullOrEmpty(name))
            return true;
        Log.Warning("event name is null");
        return false;
    }

    private static bool CheckHandler([NotNullWhen(true)] EventHandler? handler)
    {
        if (handler == null)
            Log.Warning("event handler is null: ");
        return handler != null;
    }
}
