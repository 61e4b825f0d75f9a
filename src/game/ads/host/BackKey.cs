namespace Tessik.Game.Ads;

/// <summary>The keys that stand for a phone's back button.</summary>
public static class BackKey
{
    public static bool WasPressed => Input.WasPressed(Key.Escape) || Input.WasPressed(Key.Backspace);
}
