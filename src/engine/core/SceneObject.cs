namespace Tessik.Engine;

/// <summary>A named, placed node of the scene tree that carries components.</summary>
public sealed partial class SceneObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];

    /// <summary>A dormant tree is in no scene and runs no steps: a template's prototype, or a copy being built.</summary>
    private bool isDormant;

    public SceneObject(string name = "Object", SceneObject? parent = null)
    {
        Name = name;
        Attach(parent);
        IsActive = ShouldBeActive;
    }

    private SceneObject(string name, bool activeSelf) => (Name, ActiveSelf) = (name, activeSelf);

    public string Tag { get; set; } = Untagged;

    /// <summary>
    /// The line of content that wrote the object. For a part that a file uses, that file's line once the use gives more
    /// than the part's own parameters, such as a place; otherwise the part's own line.
    /// </summary>
    public SourcePlace Written { get; internal set; }

    /// <summary>Raised when the layer changes, and at the first move since the world pose was last read.</summary>
    internal event Action? Changed;

    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>How often the object has gone from active to inactive.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsKept { get; private set; }

    private bool ShouldBeActive => ActiveSelf && !isDormant && (Parent?.IsActive ?? true);

    /// <summary>Lets this object's whole tree outlive scene changes.</summary>
    public void KeepAcrossScenes() => Root.IsKept = true;

    /// <summary>Switches the object; the creation, enable and disable steps that follow from it run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent != null && parent.IsUnder(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Attach(parent);
        MarkMoved();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = parent == null ? scale : scale.DividedBy(parent.WorldScale);
        }
        RefreshActivity();
    }

    /// <summary>Moves the object to another place among its siblings.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent?.children is not { } siblings)
            return;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>The child at a path such as "Body/Arm", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first, active or not.</summary>
    public List<SceneObject> Descendants()
    {
        var all = new List<SceneObject>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            all.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    internal static SceneObject CreateDormant(string name, bool activeSelf, SceneObject? parent)
    {
        var created = new SceneObject(name, activeSelf) { Parent = parent, isDormant = parent == null };
        parent?.children.Add(created);
        return created;
    }

    /// <summary>Puts a dormant tree, or a branch of one, into the scene. Its steps wait for <see cref="Wake"/>.</summary>
    internal void Enter(SceneObject? parent)
    {
        Detach();
        Attach(parent);
        isDormant = false;
        MarkMoved();
    }

    /// <summary>Starts trees that have entered together: every creation step runs before the first enable step.</summary>
    internal static void Wake(params ReadOnlySpan<SceneObject> trees)
    {
        var changed = Scratch<Component>.Rent();
        foreach (var tree in trees)
            tree.UpdateActiveFlags(changed);
        foreach (var component in changed)
            component.Create();
        foreach (var component in changed)
            component.Refresh();
        Scratch<Component>.Return(changed);
    }

    private protected override void End()
    {
        isDormant = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
            child.DestroyNow();
        // Parent stays set, so that the last pose can still be read.
        Detach();
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        (parent?.children ?? Scenes.RootList).Add(this);
    }

    private void Detach() => (Parent?.children ?? Scenes.RootList).Remove(this);

    private void RefreshActivity() => Wake(this);

    private void UpdateActiveFlags(List<Component> changed)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            Deactivations++;
        foreach (var component in components)
        {
            changed.Add(component);
            if (!IsActive)
                component.StopAllRoutines();
        }
        foreach (var child in children)
            child.UpdateActiveFlags(changed);
    }
}
