using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// An immutable piece of a content file that knows where it was written. Asking for the wrong shape is a fault.
/// </summary>
public abstract class ContentNode(SourcePlace place)
{
    public SourcePlace Place => place;

    public virtual string Text => throw Fault("expected a single value");

    public virtual IReadOnlyList<ContentNode> Items => throw Fault("expected a list");

    /// <summary>True for <c>~</c>, <c>null</c> and a value left out.</summary>
    public virtual bool IsNull => false;

    public float Number => float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw Fault($"\"{Text}\" is not a number");

    /// <summary>The values within it, itself included, each shared node counted wherever it stands.</summary>
    internal abstract long Size { get; }

    /// <summary>Whether expansion would leave the node as it is.</summary>
    internal abstract bool IsPlain { get; }

    public MapNode AsMap() => this as MapNode ?? throw Fault("expected keys and values");

    /// <summary>Reads the node as the loader would read a field of that type.</summary>
    public T As<T>() => (T)new Binder(Assets.Reading).Compile(this, typeof(T))([])!;

    /// <summary>
    /// A fault in this value. One made from a value written in another file, as a parameter filled into a text, is named
    /// where that value was written, through this place.
    /// </summary>
    public ContentException Fault(string message) =>
        this is ScalarNode { Origin: { } origin } ? new([$"{origin}: through {place}, {message}"]) : new(place, message);

    /// <summary>This node, if it is a map, and every map within it at any depth, as written and before expansion.</summary>
    public IEnumerable<MapNode> Maps()
    {
        if (this is MapNode map)
            yield return map;
        var inner = this switch
        {
            MapNode entries => entries.Entries.Select(entry => entry.Value),
            ListNode list => list.Items,
            _ => [],
        };
        foreach (var found in inner.SelectMany(node => node.Maps()))
            yield return found;
    }
}
