namespace Tessik.Engine;

/// <summary>What the garbage collector is doing, as the game's thread sees it from one tick to the next.</summary>
public static class Collector
{
    private static int fullCollections = GC.CollectionCount(2), collectionsBefore = GC.CollectionCount(0);

    /// <summary>The number among all collections that the newest full one has at least.</summary>
    private static int newestFull;

    /// <summary>
    /// A full collection is running in the background. A collection asked for now would wait for all of it, some tens of
    /// milliseconds.
    /// </summary>
    public static bool FullCollectionRuns =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index) < newestFull;

    /// <summary>A full collection is counted when it starts, and listed among the finished ones when it ends.</summary>
    internal static void Watch()
    {
        if (GC.CollectionCount(2) != fullCollections)
            (fullCollections, newestFull) = (GC.CollectionCount(2), collectionsBefore + 1);
        collectionsBefore = GC.CollectionCount(0);
    }
}
