/*
 * Execute starts a routine that waits out the delay and then enters the timer in eventPool.
 * OnFrame passes each key to Advance, which adds the frame's time and runs the action once the
 * period is full. A one-shot timer then leaves the pool; a repeating one stays until RemoveKey.
 */
namespace Vexa;

// Keyed timers. They run on unscaled time, so they keep firing while the game is paused.
public sealed partial class VexaTools
{
    public OrderedDictionary<string, VexaEventPool> eventPool = [];

    private readonly List<string> dueKeys = [];

    public record struct VexaEventPool(float time, float intervalTime, bool isOnce, Action action);

    public void Execute(Action action, float intervalTime, string key, bool isOnce, float dealyTime) =>
        StartRoutine(AddEvent(action, intervalTime, key, isOnce, dealyTime));

    public void RemoveKey(string key) => eventPool.Remove(key);

    protected override void OnFrame()
    {
        // A snapshot, because an action may start or cancel timers.
        dueKeys.Clear();
        dueKeys.AddRange(eventPool.Keys);
        foreach (string key in dueKeys)
            Advance(key);
    }

    private IEnumerator<Wait> AddEvent(Action action, float intervalTime, string key, bool isOnce, float dealyTime)
    {
        yield return Wait.Seconds(dealyTime);
        eventPool.TryAdd(key, new VexaEventPool(0, intervalTime, isOnce, action));
    }

    private void Advance(string key)
    {
        // An action run earlier in this frame may have removed the key.
        if (!eventPool.TryGetValue(key, out var timer))
            return;
        timer.time += Clock.UnscaledDeltaTime;
        bool isDue = timer.time >= timer.intervalTime;
        // Stored before the action runs, so an action that cancels its own key has the last word.
        // Surplus time is dropped: with a period of 1, a time of 1.3 restarts from 0, not 0.3.
        eventPool[key] = isDue ? timer with { time = 0 } : timer;
        if (!isDue)
            return;
        timer.action();
        if (timer.isOnce)
            eventPool.Remove(key);
    }
}
