/*
 * Holds what a template says of one object and turns it into a dormant scene object. Read takes in
 * one key at a time and passes a key it does not know to ReadComponents, which adds component
 * plans; Build then makes a new object from the result at each call. Index and the order of
 * Components have to match the built objects, because References keeps both as numbers and finds
 * its targets by them.
 */
namespace Tessik.Engine;

/// <summary>
/// One object of a template, read and checked once. Lower-case keys describe the object; capitalised keys are components.
/// </summary>
internal sealed class ObjectPlan(ObjectPlan? parent, int index)
{
    private static readonly string[] ObjectKeys = ["name", "tag", "childTag", "layer", "active", "at", "turn", "scale", "children"];

    /// <summary>
    /// Taken from the parent at construction, so the parent's childTag and layer must be read
    /// before its children are created. The parent's own tag is not inherited.
    /// </summary>
    private string tag = parent?.childTag ?? SceneObject.Untagged;
    private string? childTag = parent?.childTag;
    private int layer = parent?.layer ?? 0;
    private bool isActive = true;
    private Vector3 position;
    private Vector3 scale = Vector3.One;
    private Quaternion rotation = Quaternion.Identity;

    public ObjectPlan? Parent => parent;

    /// <summary>The line that wrote the object: for one placed by using a part, the line of that use.</summary>
    public SourcePlace Place { get; init; }

    /// <summary>The place in the template's list of objects, parents first.</summary>
    public int Index => index;

    public string Name { get; set; } = "Part";

    public List<ObjectPlan> Children { get; } = [];

    public List<ComponentPlan> Components { get; } = [];

    public void Read(MapEntry entry)
    {
        var value = entry.Value;
        // A null leaves the default in place, and under a component's key it adds no component.
        if (value.IsNull)
            return;
        switch (entry.Key)
        {
            case "name": Name = value.Text; break;
            case "tag": tag = value.Text; break;
            case "childTag": childTag = value.Text; break;
            case "layer": layer = Layers.Read(value); break;
            case "active": isActive = value.As<bool>(); break;
            case "at": position = value.As<Vector3>(); break;
            case "turn": rotation = value.As<Quaternion>(); break;
            case "scale":
                // Primitives reads two numbers as a vector with z 0, which would flatten the
                // object; [2, 3] becomes (2, 3, 1) instead.
                scale = value is ListNode { Items.Count: 2 } ? value.As<Vector3>().WithZ(1) : value.As<Vector3>();
                break;
            // Accepted here without being read, since the default case would refuse it as an
            // unknown key.
            case "children": break;
            default: ReadComponents(entry); break;
        }
    }

    public IEnumerable<ObjectPlan> BreadthFirst()
    {
        var queue = new Queue<ObjectPlan>([this]);
        while (queue.TryDequeue(out var next))
        {
            yield return next;
            next.Children.ForEach(queue.Enqueue);
        }
    }

    public SceneObject Build(SceneObject? builtParent)
    {
        var built = SceneObject.CreateDormant(Name, isActive, builtParent);
        (built.Tag, built.Layer, built.Written) = (tag, layer, Place);
        (built.LocalPosition, built.LocalRotation, built.LocalScale) = (position, rotation, scale);
        foreach (var component in Components)
            built.AddDormant((Component)Activator.CreateInstance(component.Type)!);
        return built;
    }

    private void ReadComponents(MapEntry entry)
    {
        var type = TypeCatalog.Find(entry.Key, typeof(Component))
            ?? throw entry.Fault(entry.Key is [>= 'A' and <= 'Z', ..]
                ? $"unknown component \"{entry.Key}\"{NearNames.Hint(entry.Key, TypeCatalog.NamesOf(typeof(Component)))}"
                : $"unknown key \"{entry.Key}\"{NearNames.Hint(entry.Key, ObjectKeys)}");
        // A list under one key gives several components of that class, in the order written.
        foreach (var fields in entry.Value is ListNode several ? several.Items : [entry.Value])
            Components.Add(new ComponentPlan(type, entry.Place, fields.AsMap().Entries));
    }
}
