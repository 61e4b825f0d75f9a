namespace Tessik.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component; on an active object its creation and enable steps run at once.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component whose fields the caller has already set.</summary>
    public T Add<T>(T component) where T : Component
    {
        AddDormant(component);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its descendants depth first, passing over switched-off ones unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var all = new List<T>();
        Collect(this);
        return all;

        void Collect(SceneObject node)
        {
            foreach (var component in node.components)
            {
                if (component is T match)
                    all.Add(match);
            }
            foreach (var child in node.children)
            {
                if (includeInactive || child.ActiveSelf)
                    Collect(child);
            }
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>Calls the public method of that name on every component that has one; false when none has.</summary>
    public bool Send(string method, string? argument = null)
    {
        var call = Handlers.Bind(this, method, argument);
        call?.Invoke();
        return call != null;
    }

    internal void AddDormant(Component component)
    {
        component.Owner = this;
        components.Add(component);
    }

    internal void Remove(Component component) => components.Remove(component);
}
