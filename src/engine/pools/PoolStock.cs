namespace Tessik.Engine;

/// <summary>Adds templates to a pool elsewhere in the scene, so that a part of a map can bring along what it needs.</summary>
public sealed class PoolStock : Component, IChecked
{
    public string Pool = "";
    public List<PoolEntry> Templates = [];

    public void Check(ContentReport report) => PoolEntry.Check(Templates, Pool, report);

    protected override void OnStart() => PoolEntry.AddEach(Templates, Pool, Pools.Get(Pool).Add);
}
