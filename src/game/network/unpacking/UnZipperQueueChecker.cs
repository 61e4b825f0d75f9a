using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The order in which packs must be unpacked, kept in a file across runs.</summary>
public sealed class UnZipperQueueChecker : Singleton<UnZipperQueueChecker>
{
    public const string UNZIP_QUEUE_FLAG_FILE = "unzip_queue_flag.txt";

    private readonly List<string> _unZiperQueue = [];

    /// <summary>Null until the owner has set the cache folder.</summary>
    private static string? QueuePath =>
        PckChecker.Get().CacheResFolder is not "" and var folder ? Path.Combine(folder, UNZIP_QUEUE_FLAG_FILE) : null;

    public void Init()
    {
        if (File.Exists(QueuePath))
            _unZiperQueue.AddRange([.. File.ReadLines(QueuePath).Except(_unZiperQueue)]);
    }

    public void AddQueueFlag(string fileName)
    {
        if (!_unZiperQueue.Contains(fileName))
            _unZiperQueue.Add(fileName);
        SaveToFile();
    }

    public void RemoveQueueFlag(string fileName)
    {
        _unZiperQueue.Remove(fileName);
        SaveToFile();
    }

    /// <summary>False only for a pack that is queued behind another.</summary>
    public bool CheckUnzip(string fileName) => _unZiperQueue.IndexOf(fileName) <= 0;

    public void SaveToFile()
    {
        if (QueuePath is { } path)
            FileToolkit.Replace(path, Encoding.GetBytes(string.Concat(_unZiperQueue.Select(name => name + "\n"))));
    }
}
