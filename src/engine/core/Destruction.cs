namespace Tessik.Engine;

/// <summary>The objects that wait to be destroyed at the end of a tick.</summary>
internal static class Destruction
{
    private static readonly List<(EngineObject Victim, double Due)> Waiting = [];

    public static void Schedule(EngineObject victim, float delay) => Waiting.Add((victim, Clock.ExactTime + delay));

    public static void Run()
    {
        var kept = 0;
        // The list may grow meanwhile: a destroy step can destroy something else.
        for (var i = 0; i < Waiting.Count; i++)
        {
            var entry = Waiting[i];
            if (Clock.HasReached(entry.Due))
                entry.Victim.DestroyNow();
            else if (!entry.Victim.IsDestroyed)
                Waiting[kept++] = entry;
        }
        Waiting.RemoveRange(kept, Waiting.Count - kept);
    }

    [OnRuntimeReset]
    private static void Forget() => Waiting.Clear();
}
