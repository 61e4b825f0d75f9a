namespace Tessik.Desktop;

/// <summary>
/// Finds the clicks that the window library missed, by setting the presses that the server counted against those that the
/// library showed. The server's count is fetched just after the library's, so a press that falls between the two shows in
/// the library only at the next picture: a press is given up for lost once it has gone unshown for two.
/// </summary>
public sealed class LostTaps
{
    private int unshown, unshownBefore;

    /// <summary>Some press that the server counted has yet to show.</summary>
    public bool IsWaiting => unshown > 0;

    /// <summary>
    /// Takes one picture's count: presses that the server counted since the last, and whether the library has shown the
    /// button going down. Gives how many clicks to make up for.
    /// </summary>
    public int Settle(int counted, bool shown)
    {
        // A press that the library showed but the server did not count (a device that it leaves out) settles nothing.
        unshown = Math.Max(0, unshown + counted - (shown ? 1 : 0));
        var lost = Math.Min(unshown, unshownBefore);
        unshown -= lost;
        unshownBefore = unshown;
        return lost;
    }
}
