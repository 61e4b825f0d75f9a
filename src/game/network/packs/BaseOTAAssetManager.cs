using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Network;

/// <summary>Decides for each pack whether it is current, only needs unpacking, or has to be fetched.</summary>
public class BaseOTAAssetManager : Singleton<BaseOTAAssetManager>
{
    public static string OTA_AssetBundle_Url => Settings.Read("AssetPackServer", "");

    public ResumableDownloader Downloader { get; } = new();

    /// <summary>How many packs of the loading-view kinds are under way, for a loading screen to read.</summary>
    public int LoadingCount { get; private set; }

    public static bool IsResumeDownload(OTADownloaderType type) => type.IsResumable;

    /// <summary>
    /// Later packs overwrite earlier ones, so they are merged in order, and those behind a failed pack are given up.
    /// </summary>
    /// <param name="callback">Called once every pack is in place; inside this call if all are current.</param>
    /// <param name="failed">Called instead, once, at the first pack that fails.</param>
    public virtual void GetAssetList(List<string> urlList, int version, Action? callback, OTADownloaderType type,
        Action? failed = null)
    {
        var (left, hasFailed) = (urlList.Count, false);
        List<string> names = [];
        foreach (var (place, url) in urlList.Index())
        {
            if (!PackUrl.Check(url) || !CheckCacheFolder())
            {
                FailAt(place);
                return;
            }

            var waitsItsTurn = names.Any(Downloader.IsInFlight);
            names.Add(PackUrl.FileName(url));
            if (PckChecker.Get().IsLocalPckNeedUpdate(names[place]))
                Obtain(url, type, CountDown, () => FailAt(place), mayUnpack: true, waitsItsTurn);
            else
            {
                PckChecker.Get().ziper.Withdraw(names[place]);
                CountDown();
            }
        }

        void CountDown()
        {
            if (--left == 0)
                callback?.Invoke();
        }

        void FailAt(int place)
        {
            var isFirstFailure = !hasFailed;
            hasFailed = true;
            foreach (var name in names.Skip(place + 1))
            {
                Downloader.GiveUp(name);
                PckChecker.Get().ziper.GiveUp(name);
            }
            if (isFirstFailure)
                failed?.Invoke();
        }
    }

    /// <summary>Loads an asset, first fetching its pack if the asset is not known yet.</summary>
    public virtual void GetAsset(string assetName, string url, int version, AssetLoadListener callback, OTADownloaderType type)
    {
        if (!PackUrl.Check(url))
            return;
        if (IsLocalExistAsset(assetName))
            Load();
        else if (CheckCacheFolder())
            Obtain(url, type, Load, Fail, mayUnpack: PckChecker.Get().IsLocalPckNeedUpdate(PackUrl.FileName(url)));

        void Load() => ResMgr.Get().GetAssetAsync(assetName, callback);

        void Fail() => callback.Invoke(assetName, null, ResLoadStatus.ST_DOWNLOAD_ERROR);
    }

    public virtual void OnApplicationResume(bool isPause) => Downloader.OnApplicationResume(isPause);

    public bool IsLocalExistAsset(string assetName) => ResMgr.Get().ResIdxMap.HasRes(assetName);

    public void CheckShowLoading(OTADownloaderType type, string param) => LoadingCount += type.HasLoadingView ? 1 : 0;

    public void CheckHideLoading(OTADownloaderType type, string param) => LoadingCount -= type.HasLoadingView ? 1 : 0;

    /// <param name="waitsItsTurn">Hands a pack in the cache over by name, since one named by path jumps the queue.</param>
    private void Obtain(string url, OTADownloaderType type, Action done, Action failed, bool mayUnpack, bool waitsItsTurn = false)
    {
        var name = PackUrl.FileName(url);
        var path = Path.Combine(PckChecker.Get().CacheResFolder, name);
        var isWhole = File.Exists(path) && !DownloadChecker.Get().Contains(name) && ResIdxToolkit.IsPack(name);
        if (isWhole && !DownloadChecker.Get().IsAsPromised(path))
        {
            // An older pack of the same name.
            File.Delete(path);
            Prefs.Delete(url);
            isWhole = false;
        }

        CheckShowLoading(type, name);
        if (isWhole && mayUnpack)
            PckChecker.Get().Unpack(waitsItsTurn ? name : path, url, _ => End(done), () => End(failed));
        else
            Downloader.Request(name, url, 1, _ => End(done), type, () => End(failed));

        void End(Action outcome)
        {
            CheckHideLoading(type, name);
            outcome();
        }
    }

    private static bool CheckCacheFolder()
    {
        if (PckChecker.Get().CacheResFolder != "")
            return true;
        Log.Error("Cache Res Folder is null!");
        return false;
    }
}
