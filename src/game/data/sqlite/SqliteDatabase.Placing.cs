namespace Tessik.Game.Data;

public partial class SqliteDatabase
{
    private bool isFreshCopy;

    /// <summary>Why the file could not be put in place, when it could not.</summary>
    public string? PlacingProblem { get; private set; }

    /// <summary>Deletes the file if this run copied it from the package, so that the next run copies it again.</summary>
    public void TakeBackFreshCopy()
    {
        if (!isFreshCopy || IsConnectionOpen)
            return;
        try
        {
            File.Delete(pathDB);
            isFreshCopy = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{pathDB} could not be taken back: {failure.Message}");
        }
    }

    /// <summary>The design tables are copied afresh in every run; any other file only when it is missing.</summary>
    private bool PutInPlace(string dbName)
    {
        try
        {
            // Said by the start check, in the one line of its refusal.
            if (ObstacleAt(pathDB) is { } obstacle)
            {
                PlacingProblem = $"{pathDB} {obstacle}";
                return false;
            }
            if (File.Exists(pathDB) && dbName != LocalDataBase.StaticFile)
                return true;

            // The copy gets its real name only once it is whole, since no later run would replace half a save. Bytes are
            // written rather than the file copied: a copy would keep the read-only mode of an installed game.
            Directory.CreateDirectory(Platform.DataFolder);
            File.Delete(pathDB);
            if (ReadShipped(dbName) is not { } bytes)
                return false;
            DurableFile.Replace(pathDB, bytes);
            isFreshCopy = true;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            PlacingProblem = DurableFile.Describe(failure);
            Log.Error($"{pathDB} could not be put in place: {PlacingProblem}");
            return false;
        }
    }

    /// <summary>
    /// What stands at a file's place that can be neither opened nor replaced, as the rest of a sentence about it, or null.
    /// It is left there, since it may be the player's own.
    /// </summary>
    internal static string? ObstacleAt(string path)
    {
        if (Directory.Exists(path))
            return "is a folder, not a file";
        // A link counts as a file even where it leads nowhere.
        var link = new FileInfo(path);
        if (link.LinkTarget is { } target && link.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true })
            return $"is a symbolic link to {target}, where there is no file";
        return null;
    }

    private static byte[]? ReadShipped(string dbName)
    {
        if (Platform.ShippedFolder.Contains("://", StringComparison.Ordinal))
            return Download($"{Platform.ShippedFolder.TrimEnd('/')}/{dbName}");

        var source = Path.Combine(Platform.ShippedFolder, dbName);
        if (File.Exists(source))
            return File.ReadAllBytes(source);

        Log.Info($"ERROR: the file DB named {dbName} does not exist in {Platform.ShippedFolder}; it must be copied there.");
        return null;
    }

    private static byte[]? Download(string url)
    {
        try
        {
            using var client = new HttpClient();
            return client.GetByteArrayAsync(url).GetAwaiter().GetResult();
        }
        catch (Exception failure) when (failure is HttpRequestException or NotSupportedException or TaskCanceledException)
        {
            // The handle reports this on each call that it refuses.
            return null;
        }
    }
}
