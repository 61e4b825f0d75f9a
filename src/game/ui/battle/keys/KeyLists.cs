namespace Tessik.Game.UI;

/// <summary>Reads several keys that mean the same as one.</summary>
internal static class KeyLists
{
    public static bool AnyPressed(this List<Key> keys) => keys.Exists(Input.WasPressed);

    public static bool AnyHeld(this List<Key> keys) => keys.Exists(Input.IsHeld);
}
