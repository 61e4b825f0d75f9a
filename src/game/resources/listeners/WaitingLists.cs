namespace Kestrane.Resource;

/// <summary>Listeners waiting under names, in order of arrival.</summary>
internal sealed class WaitingLists<T>
{
    private readonly OrderedDictionary<string, List<T>> lists = [];

    public List<string> Names => [.. lists.Keys];

    /// <summary>True for the first to wait under that name.</summary>
    public bool Add(string name, T waiter)
    {
        var first = lists.TryAdd(name, []);
        lists[name].Add(waiter);
        return first;
    }

    public bool Contains(string name, T waiter) => lists.GetValueOrDefault(name)?.Contains(waiter) == true;

    /// <summary>Removes the list before anyone is answered, since an answer may ask for the same name again.</summary>
    public List<T> Take(string name) => lists.Remove(name, out var waiting) ? waiting : [];

    public void Clear() => lists.Clear();
}
