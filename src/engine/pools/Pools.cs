namespace Tessik.Engine;

/// <summary>The pools of the running scene, each known by its object's name.</summary>
public static class Pools
{
    public static Pool Get(string name) => Find(name) ?? throw new InvalidOperationException($"The scene has no pool '{name}'.");

    // Searches the scene, so that a pool is found even before its own creation step has run.
    public static Pool? Find(string name) => Scenes.Find(name)?.Get<Pool>();
}
