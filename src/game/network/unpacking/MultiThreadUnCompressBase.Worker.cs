using System.Diagnostics;
using Kestrane;

namespace Tessik.Game.Network;

// The half that runs on the thread pool.
public abstract partial class MultiThreadUnCompressBase
{
    private const string ErrorPrefix = "ERROR:LoginProxy.OnUnZipBaseTwoCompleted, error = ";

    /// <summary>Lets one worker at a time merge into the cache.</summary>
    private static readonly Lock Locker = new();

    /// <summary>Unpacks and merges the job's pack, and reports its end whatever happens.</summary>
    protected abstract void UnZipThreadFunc(object param);

    /// <summary>A pack that fails is removed from the cache, so that the next update fetches it again.</summary>
    protected static void Work(UnZipPckInfo job, string cacheFolder, string assetsFolder)
    {
        var (events, succeeded) = (EventMgr.Get(), false);
        try
        {
            var cached = Path.Combine(cacheFolder, job.pckName);
            var archive = File.Exists(cached) ? cached : Path.Combine(assetsFolder, job.pckName);
            var scratch = Path.Combine(cacheFolder, $"{Path.GetFileName(job.pckName)}{job.entryName}temp");
            succeeded = UnpackAndMerge(archive, scratch);
            if (!succeeded && FileToolkit.IsInside(cacheFolder, cached) && File.Exists(cached))
                File.Delete(cached);
        }
        catch (Exception e)
        {
            Log.Error(e.ToString());
        }
        events.SendEvent(new OTA_UnZiper.UnZipCompleteEvent(job, succeeded));
    }

    private static bool UnpackAndMerge(string archive, string scratch)
    {
        if (File.Exists(archive))
            Log.Info("UnZipThreadFunc, filePath = " + archive);
        else
            Log.Error($"{ErrorPrefix}filePath : {archive}---- not exist");

        // An interrupted run may have left files of another pack here.
        FileToolkit.RemoveDirectory(scratch, recursion: true);
        try
        {
            return ZipToolkit.UnZipToFolder(archive, scratch, OnUnZipResult) && Merge(scratch, archive);
        }
        finally
        {
            FileToolkit.RemoveDirectory(scratch, recursion: true);
        }
    }

    private static bool Merge(string scratch, string archive)
    {
        lock (Locker)
        {
            var watch = Stopwatch.StartNew();
            var merged = PckChecker.Get().PckMergeProcess(scratch, archive);
            if (merged)
                Log.Error("CommonUnZipCallback, finish --- span pck merge time : " + Invariant.Text(watch.Elapsed.TotalSeconds));
            return merged;
        }
    }

    private static void OnUnZipResult(string archive, ZipResult result)
    {
        if (result.zs == ZipStatus.ZS_PROGRESS)
            EventMgr.Get().SendEvent(new UnZipProgressEvent(result.name, result.progress));
        else if (result.zs == ZipStatus.ZS_ERROR)
            Log.Error(ErrorPrefix + result.message);
    }
}
