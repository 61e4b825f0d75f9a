namespace Tessik.Game.Data;

/// <summary>
/// Keeps a save folder to one running game: each holds the player's record in memory, so two would write over each other.
/// The system lets go of the lock when its process ends, however it ends.
/// </summary>
public static class SaveLock
{
    public const string FileName = "running.lock";

    /// <summary>Throws if the folder cannot be written or another game holds it.</summary>
    public static IDisposable Take(string folder)
    {
        if (FileInTheWay(folder) is { } file)
            throw new IOException(file == folder ? "it is a file, not a folder" : $"{file} is a file, not a folder");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, FileName);
        var wasThere = File.Exists(path);
        try
        {
            return File.Open(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException refusal) when (wasThere && !CanRead(path))
        {
            throw new IOException("another copy of the game is using it", refusal);
        }
    }

    // The system would say only that the path already exists or cannot be found.
    private static string? FileInTheWay(string folder)
    {
        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (Directory.Exists(place))
                return null;
            if (File.Exists(place))
                return place;
        }
        return null;
    }

    // A file that can be read was refused for some other reason than a lock, such as a read-only disk.
    private static bool CanRead(string path)
    {
        try
        {
            File.OpenRead(path).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
