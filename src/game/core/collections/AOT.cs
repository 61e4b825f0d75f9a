/*
 * Opens an enumerator over an object known only at run time; both public methods pass Open the
 * interface to look for and the call to make on it.
 */
using System.Collections;

namespace Kestrane;

/// <summary>Enumerates collections whose element types are unknown at the place of use. Every failure gives null.</summary>
public static class AOT
{
    public static IEnumerator? GetEnumerator(object? obj) => Open(obj, (IEnumerable items) => items.GetEnumerator());

    public static IDictionaryEnumerator? GetDictionaryEnumerator(object? obj) =>
        Open(obj, (IDictionary table) => table.GetEnumerator());

    private static TEnumerator? Open<TCollection, TEnumerator>(object? obj, Func<TCollection, TEnumerator> open)
        where TEnumerator : class
    {
        // Null is an accepted input and, unlike a wrong type, isn't logged.
        if (obj == null)
            return null;
        if (obj is not TCollection collection)
        {
            KDebug.LogError($"Object does not implement {typeof(TCollection).Name} interface: {obj.GetType().FullName}");
            return null;
        }

        // Guards only the opening; an exception thrown later, while stepping through the items,
        // reaches the caller.
        try
        {
            return open(collection);
        }
        catch (Exception e)
        {
            KDebug.Log($"Failed to enumerate {obj.GetType().FullName}: {e.Message}");
            return null;
        }
    }
}
