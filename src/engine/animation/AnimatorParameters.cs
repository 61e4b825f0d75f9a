/*
 * Holds one mutable Parameter for each name; only Declare adds names, while Set skips unknown ones
 * and Get gives 0 for them.
 */
namespace Tessik.Engine;

/// <summary>The values that an animator's conditions and blends read. Floats, bools and triggers share their names.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<string, Parameter> byName = [];

    /// <summary>
    /// Declaring a name again returns the same object, so whoever holds it sees later calls of Set.
    /// </summary>
    public Parameter Declare(string name) => byName.TryGetValue(name, out var known) ? known : byName[name] = new Parameter();

    public float Get(string name) => byName.GetValueOrDefault(name)?.Value ?? 0;

    public void Set(string name, float value, bool isTrigger = false)
    {
        if (byName.TryGetValue(name, out var parameter))
            (parameter.Value, parameter.IsTrigger, parameter.SetInFrame) = (value, isTrigger, Clock.Frame);
    }

    public void Clear()
    {
        foreach (var parameter in byName.Values)
            parameter.Value = 0;
    }

    /// <summary>
    /// In frame 12, a trigger set in frame 10 is cleared and one set in frame 12 stays; floats and
    /// bools keep their values.
    /// </summary>
    public void DropOldTriggers()
    {
        foreach (var parameter in byName.Values)
        {
            if (parameter.SetInFrame != Clock.Frame)
                parameter.Use();
        }
    }

    public sealed class Parameter
    {
        public float Value;
        public bool IsTrigger;
        public long SetInFrame;

        public void Use()
        {
            if (IsTrigger)
                Value = 0;
        }
    }
}
