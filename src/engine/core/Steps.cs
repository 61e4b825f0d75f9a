/*
 * Keeps one list of components for each step from Start to LateFrame. Enlist puts a component on
 * the lists its class has overrides for and marks them in the component's ListedSteps, so that no
 * list holds it twice. RunStarts empties the start list, while Run walks another list and drops
 * inactive entries. Both clear the mark of what they drop, which lets a later Enlist add it again.
 */
using System.Reflection;

namespace Tessik.Engine;

/// <summary>For each step of the tick, the components that override it, in the order they were enabled.</summary>
internal static class Steps
{
    private const int ListCount = (int)Step.LateFrame + 1;

    private static readonly List<Component>[] Lists = [.. Enumerable.Range(0, ListCount).Select(_ => new List<Component>())];
    /// <summary>
    /// Filled once per type by Overridden. It depends on the class alone, so Forget leaves it
    /// standing.
    /// </summary>
    private static readonly Dictionary<Type, int> OverriddenByType = [];

    public static bool Has(Component component, Step step) => (Overridden(component.GetType()) & Bit(step)) != 0;

    public static void Enlist(Component component)
    {
        // With Start and Frame overridden the bits are 1 + 4 = 5; if Frame is already listed, 5 &
        // ~4 leaves only Start to add.
        var missing = Overridden(component.GetType()) & ~component.ListedSteps;
        if (component.HasStarted)
            missing &= ~Bit(Step.Start);
        component.ListedSteps |= missing;
        for (var step = 0; step < ListCount; step++)
        {
            if ((missing & 1 << step) != 0)
                Lists[step].Add(component);
        }
    }

    /// <summary>Runs the pending start steps, and those of whatever they create.</summary>
    public static void RunStarts()
    {
        var pending = Lists[(int)Step.Start];
        // Count is read anew each round, so components enlisted by a running start step are
        // reached in this same call.
        for (var i = 0; i < pending.Count; i++)
        {
            var component = pending[i];
            // Cleared even when the component is inactive and its start is skipped, so that
            // enabling it later can queue the start again.
            component.ListedSteps &= ~Bit(Step.Start);
            if (component.IsActive && !component.HasStarted)
                component.Run(Step.Start);
        }
        pending.Clear();
    }

    /// <summary>
    /// Runs one step on its list and drops the components that were disabled. Newcomers wait for the next tick.
    /// </summary>
    public static void Run(Step step)
    {
        var list = Lists[(int)step];
        // The count is fixed before the loop. With four entries, one inactive, and one newcomer
        // added meanwhile, kept ends at 3, one place is removed and the newcomer moves to index 3.
        var (count, kept) = (list.Count, 0);
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (!component.IsActive)
            {
                component.ListedSteps &= ~Bit(step);
                continue;
            }
            list[kept++] = component;
            // A component that has not started keeps its place in the list but sits this round
            // out.
            if (component.HasStarted)
                component.Run(step);
        }
        list.RemoveRange(kept, count - kept);
    }

    /// <summary>
    /// Works on the tree directly, without the lists or HasStarted. One step finishes for the whole
    /// tree before the next begins.
    /// </summary>
    public static void RunUnder(SceneObject root, params ReadOnlySpan<Step> steps)
    {
        foreach (var step in steps)
        {
            foreach (var component in root.GetAllInChildren<Component>())
            {
                if (component.IsActive && Has(component, step))
                    component.Run(step);
            }
        }
    }

    private static int Bit(Step step) => 1 << (int)step;

    private static int Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var bits))
            return bits;
        for (var step = Step.Start; step <= Step.LateFrame; step++)
        {
            // The lookup yields the most derived version, so a method still declared by Component
            // itself was not overridden. Steps past LateFrame are not examined, and Has answers
            // false for them.
            var method = type.GetMethod($"On{step}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                bits |= Bit(step);
        }
        return OverriddenByType[type] = bits;
    }

    [OnRuntimeReset]
    private static void Forget() => Array.ForEach(Lists, list => list.Clear());
}
