namespace Tessik.Engine;

/// <summary>Adds templates to a pool elsewhere in the scene, so that a part of a map can bring along what it needs.</summary>
public sealed class PoolStock : Component, IChecked
{
    public string Pool = "";
    public List<PoolEntry> Templates = [];

    public void Check(ContentReport report)
    {
        foreach (var (place, fault) in PoolEntry.Resolve(Templates, Pool).Missing)
            report.Fault(place, fault);
    }

    protected override void OnStart()
    {
        var pool = Pools.Get(Pool);
        var (found, missing) = PoolEntry.Resolve(Templates, Pool);
        foreach (var (template, preload) in found)
            pool.Add(template, preload);
        if (missing.Count > 0)
            throw PoolEntry.Refusal(missing);
    }
}
