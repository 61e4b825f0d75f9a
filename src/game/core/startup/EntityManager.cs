namespace Kestrane;

/// <summary>Hands out entity ids, counting from 1. An id is never reused.</summary>
public sealed class EntityManager : Singleton<EntityManager>
{
    /// <summary>Ids that are spoken for, and never handed out.</summary>
    private readonly List<int> _idList = [];
    private int _currentID;

    public int CreateID()
    {
        do
            _currentID++;
        while (_idList.Contains(_currentID));
        return _currentID;
    }
}
