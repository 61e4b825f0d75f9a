/*
 * Gives each distinct property name a number for the rest of the run, so that values can be looked
 * up by integer. Threads may convert names at the same time.
 */
namespace Tessik.Engine;

/// <summary>A shader property's name, looked up once. Names and their numbers both convert to it.</summary>
public readonly record struct PropertyId(int Number)
{
    /// <summary>
    /// Must stand above the named properties, whose initial values already convert strings through
    /// it.
    /// </summary>
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, int> Numbers = [];
    /// <summary>
    /// The first name gets 1, so a default PropertyId, with number 0, matches no name.
    /// </summary>
    private static int lastNumber;

    public static readonly PropertyId Color = "_Color";
    public static readonly PropertyId TintColor = "_TintColor";
    public static readonly PropertyId Emission = "_Emission";
    public static readonly PropertyId EmissionColor = "_EmissionColor";
    public static readonly PropertyId Whole = "_DEAD";
    public static readonly PropertyId MainTexture = "_MainTex";

    public static implicit operator PropertyId(string name) =>
        new(Numbers.GetOrAdd(name, _ => Interlocked.Increment(ref lastNumber)));

    public static implicit operator PropertyId(int number) => new(number);
}
