namespace Tessik.Engine;

/// <summary>Marks an object that a pool made, and runs its delayed return.</summary>
internal sealed class PoolMember : Component
{
    public Pool Pool = null!;
    public Queue<PoolMember> Shelf = null!;
    public bool IsOut;

    public void Return()
    {
        if (!IsOut)
            return;

        IsOut = false;
        CancelCalls();
        Owner.SetActive(false);
        if (!Pool.Exists())
            return;

        if (Owner.Parent != Pool.Owner)
            Owner.SetParent(Pool.Owner, keepWorld: false);
        Shelf.Enqueue(this);
    }
}
