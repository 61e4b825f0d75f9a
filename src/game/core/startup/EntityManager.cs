namespace Kestrane;

/// <summary>Hands out entity ids, counting from 1. An id is never reused.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    private int _currentID;

    public int CreateID() => ++_currentID;
}
