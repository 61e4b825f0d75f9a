namespace Tessik.Engine;

/// <summary>A tree of objects with their components, from which copies are made.</summary>
public sealed class Template : Asset
{
    public const string CopySuffix = "(Clone)";

    private readonly List<ObjectPlan> plans = [];

    private Template() { }

    public override string Name
    {
        get => plans[0].Name;
        set => plans[0].Name = value;
    }

    /// <summary>A copy to look at. It is in no scene, and its components never run.</summary>
    public SceneObject Prototype => field ??= BuildDormant();

    /// <summary>Reads the tree and reports all of its faults together.</summary>
    public static Template Read(ContentNode node)
    {
        var (template, faults) = (new Template(), new List<string>());
        template.ReadObject(node.AsMap(), null, faults);
        foreach (var plan in template.plans)
        {
            var binder = new Binder(Assets.Reading, plan);
            foreach (var component in plan.Components)
            {
                foreach (var entry in component.Fields)
                    Collect(faults, () => component.Setters.Add(binder.CompileField(entry, component.Type)));
                component.Fields = [];
            }
        }
        return faults.Count == 0 ? template : throw new ContentException([.. faults.Distinct()]);
    }

    /// <summary>A copy with the template's own local pose. Its creation and enable steps have run on return.</summary>
    /// <param name="prepare">Changes the copy before any of its steps run.</param>
    public SceneObject Instantiate(SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var copy = BuildDormant();
        copy.Name += CopySuffix;
        copy.Enter(parent);
        prepare?.Invoke(copy);
        SceneObject.Wake(copy);
        return copy;
    }

    /// <summary>A copy at a world pose.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
        Instantiate(parent, copy => (copy.Position, copy.Rotation) = (position, rotation));

    internal SceneObject BuildDormant() => BuildObjects()[0];

    /// <summary>The components of a fresh dormant copy, each with the line that wrote it.</summary>
    internal IEnumerable<(Component Component, SourcePlace Place)> ComponentsWithPlaces() => BuildObjects()
        .Zip(plans, (built, plan) => built.Components.Zip(plan.Components, (component, written) => (component, written.Place)))
        .SelectMany(pairs => pairs);

    private SceneObject[] BuildObjects()
    {
        var objects = new SceneObject[plans.Count];
        foreach (var plan in plans)
            objects[plan.Index] = plan.Build(plan.Parent == null ? null : objects[plan.Parent.Index]);
        foreach (var plan in plans)
        {
            for (var slot = 0; slot < plan.Components.Count; slot++)
            {
                foreach (var set in plan.Components[slot].Setters)
                    set(objects[plan.Index].Components[slot], objects);
            }
        }
        return objects;
    }

    private void ReadObject(MapNode map, ObjectPlan? parent, List<string> faults)
    {
        var plan = new ObjectPlan(parent, plans.Count, map.Place);
        plans.Add(plan);
        parent?.Children.Add(plan);
        foreach (var entry in map.Entries)
            Collect(faults, () => plan.Read(entry));
        foreach (var child in map["children"] is { IsNull: false } children ? children.Items : [])
            Collect(faults, () => ReadObject(child.AsMap(), plan, faults));
    }

    private static void Collect(List<string> faults, Action read)
    {
        try
        {
            read();
        }
        catch (ContentException error)
        {
            faults.AddRange(error.Faults);
        }
    }
}
