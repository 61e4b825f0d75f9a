namespace Tessik.Desktop;

/// <summary>
/// Ends the game at the faults that it must not play on with: a save that takes no more writes would lose all further
/// progress unseen, and a screen or map that cannot be loaded would leave the player stuck.
/// </summary>
internal sealed class FatalFaults : IDisposable
{
    public FatalFaults() => Log.Caught += Judge;

    /// <summary>What ended the game, or null.</summary>
    public string? Cause { get; private set; }

    public static string? Describe(Exception fault)
    {
        if (Unsaved(fault) is { } unsaved)
            return $"something went wrong in the middle of an action, which was not saved: {unsaved.Message}";
        return fault.GetBaseException() switch
        {
            SqliteException cause => $"the save in {Platform.DataFolder} cannot be used: {cause.Message}",
            ContentException or FileNotFoundException or DirectoryNotFoundException =>
                $"a file of the game is missing or damaged: {fault.GetBaseException().Message}",
            _ => null,
        };
    }

    private static UnsavedActionException? Unsaved(Exception? fault)
    {
        for (; fault != null; fault = fault.InnerException)
        {
            if (fault is UnsavedActionException unsaved)
                return unsaved;
        }
        return null;
    }

    public void Dispose() => Log.Caught -= Judge;

    private void Judge(Exception fault)
    {
        if ((Cause ??= Describe(fault)) != null)
            Platform.Quit();
    }
}
