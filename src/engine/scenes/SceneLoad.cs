namespace Tessik.Engine;

/// <summary>A scene that has been read, and opens at the end of the first tick in which it is allowed to.</summary>
public sealed class SceneLoad
{
    private const float ReadyProgress = 0.9f;

    private Template? scene;

    internal SceneLoad(string name, Template scene) => (Name, this.scene) = (name, scene);

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone => scene == null;

    /// <summary>0.9 while the scene waits, 1 once it is open.</summary>
    public float Progress => IsDone ? 1 : ReadyProgress;

    internal void Activate()
    {
        var roots = scene!.BuildDormant().Children.ToArray();
        scene = null;
        foreach (var root in roots)
            root.Enter(null);
        SceneObject.Wake(roots);
    }
}
