namespace Tessik.Engine;

/// <summary>
/// Names the costly work that is done once, the first time something is needed: packing a sheet, taking a picture, building
/// a mesh. A tool listens to <see cref="Noted"/> to find what made a picture late; with nobody listening it costs nothing.
/// </summary>
public static class FirstUse
{
    public static event Action<string>? Noted;

    public static bool IsWatched => Noted != null;

    public static void Note(string what) => Noted?.Invoke(what);
}
