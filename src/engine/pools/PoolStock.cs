namespace Tessik.Engine;

/// <summary>Adds templates to a pool elsewhere in the scene, so that a part of a map can bring along what it needs.</summary>
public sealed class PoolStock : Component, IChecked
{
    public string Pool = "";
    public List<PoolEntry> Templates = [];

    public void Check(ContentReport report) => ForEach((_, _) => { });

    protected override void OnStart() => ForEach(Pools.Get(Pool).Add);

    private void ForEach(Action<Template, int> add)
    {
        foreach (var entry in Templates)
        {
            foreach (string name in entry.Names)
                add(Assets.Require<Template>(entry.PathOf(name)), entry.Preload);
        }
    }
}
