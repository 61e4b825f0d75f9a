namespace Tessik.Engine;

/// <summary>A list of points that, once registered, can be found by its name in any letter case.</summary>
public sealed class NamedPath : Component
{
    private static readonly Dictionary<string, NamedPath> Registered = [];

    public string PathName = "";
    public List<Vector3> Points = [];

    public static NamedPath? Find(string name) => Registered.GetValueOrDefault(name.ToLowerInvariant());

    public void Register() => Registered[PathName.ToLowerInvariant()] = this;

    protected override void OnDestroy()
    {
        if (Find(PathName) == this)
            Registered.Remove(PathName.ToLowerInvariant());
    }

    [OnRuntimeReset]
    private static void Forget() => Registered.Clear();
}
