using System.Globalization;

namespace Tessik.Game.UI;

public partial class GameCtrlBase
{
    /// <summary>The first item with this key. A missing key is a fault of the template.</summary>
    public PropertyLink this[string key]
    {
        get
        {
            foreach (var item in onSceneItems)
            {
                if (item.Key == key)
                    return item.Value;
            }
            throw new KeyNotFoundException("Dont contain this key : " + key);
        }
    }

    /// <summary>Sets the property that the item is linked to.</summary>
    public void Set(string key, object? value) => this[key].Set(value);

    /// <summary>Switches the item's object on or off.</summary>
    public void Show(string key, bool shown = true) => ObjectOf(key).SetActive(shown);

    public void Hide(string key) => Show(key, false);

    public SceneObject ObjectOf(string key) => this[key].Owner;

    public T ComponentOf<T>(string key) where T : Component => ObjectOf(key).Require<T>();

    /// <summary>
    /// Moves from one numbered page to another: the items "prefix + number" go off for the old and on for the new.
    /// </summary>
    /// <returns>False if that page is shown already.</returns>
    protected bool TurnPage(ref int current, string page, params ReadOnlySpan<string> prefixes)
    {
        var next = ParseNumber(page);
        if (next == current)
            return false;
        foreach (var prefix in prefixes)
        {
            if (current != 0)
                Hide(prefix + current);
            Show(prefix + next);
        }
        current = next;
        return true;
    }

    protected void DestroyChildrenOf(string key)
    {
        foreach (var child in ObjectOf(key).Children.ToArray())
            child.Destroy();
    }

    /// <summary>Stops a camera that draws into one of the screen's pictures.</summary>
    protected static void Release(Camera? camera)
    {
        if (camera == null)
            return;
        camera.Target = null;
        camera.Enabled = false;
    }

    protected static int ParseNumber(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
