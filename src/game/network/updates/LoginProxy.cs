/*
 * Carries a version check from request to announcement. LoginRequest sends the current version,
 * and the reply passes through onQueryVersionCallback to ResUpdateCheck, which announces at once,
 * starts FetchPacks, or stops. When the packs are done, OnCompletedUpdate sends UpdateSuccess on
 * the event bus, and OnUpdateSuccess, registered beforehand, saves the version, reloads the index
 * and announces. Until then the new version is held only in ResMgr's Ver, while SysDef.version
 * keeps the old one.
 */
using Kestrane;
using Kestrane.Resource;
using static Tessik.Game.Network.QueryVersionReslute;

namespace Tessik.Game.Network;

/// <summary>
/// The update flow: asks the server whether the resources are current, has the packs fetched and unpacked, saves the new
/// version and announces <see cref="EventKey.Updater.UpdateCompleted"/>. docs/updates.md says what its owner must set up.
/// </summary>
public sealed class LoginProxy : Singleton<LoginProxy>
{
    private const string CheckPath = "/gmtools/chkversion/check.do";

    private static string VersionServer => Settings.Read(nameof(VersionServer), "http://version.tessik.invalid");

    public void LoginRequest()
    {
        AdoptVersion(SysDef.version);
        var query = new Dictionary<string, string> { ["curver"] = SysDef.version };
        DServerConnection.instance.Get<QueryVersionReslute>(
            VersionServer + CheckPath, query, onQueryVersionCallback, onErrorCallBack,
            screenLoadingFlag: true, retryFlag: true, screenLoadingBlackFlag: true);
    }

    public void onErrorCallBack(ErrorVO? vo) => Log.Error("错误...");

    public void onQueryVersionCallback(QueryVersionReslute? data)
    {
        if (data == null)
            Log.Error("OnLoginRequest");
        else if (data.code == UnknownVersion)
            Log.Error("不存在的资源版本");
        else
            ResUpdateCheckForIOSAndAndroid(data);
    }

    public void ResUpdateCheckForTemp(QueryVersionReslute vo)
    {
        if (vo.status is < Current or > NothingToDo)
            ReportStatus(vo);
        ResUpdateCheckForIOSAndAndroid(vo);
    }

    public void ResUpdateCheckForIOSAndAndroid(QueryVersionReslute vo)
    {
        // Removing the handler first keeps a repeated check from registering it twice, which would
        // run OnUpdateSuccess twice for one update.
        EventMgr.Get().UnRegisterHandler(EventKey.UpdateSuccess, OnUpdateSuccess);
        EventMgr.Get().RegisterHandler(EventKey.UpdateSuccess, OnUpdateSuccess);
        ResUpdateCheck(vo);
    }

    public void ResUpdateCheck(QueryVersionReslute vo)
    {
        // Status 1 with null or empty rows has nothing to fetch and counts as success; status 2
        // ends here without an event. A null row becomes a blank one, so FetchPacks judges its
        // missing address.
        if (vo is { status: PacksToFetch, rows: [_, ..] rows })
            FetchPacks([.. rows.Select(row => row ?? new ResourceConfig())]);
        else if (vo.status is Current or PacksToFetch)
            onLoginSuccess();
        else if (vo.status != NothingToDo)
            ReportStatus(vo);
    }

    public void OnCompletedUpdate()
    {
        Platform.KeepAwake = false;
        EventMgr.Get().SendEvent(new UpdateSuccessEvent(EventKey.UpdateSuccess));
    }

    public void OnUpdateSuccess(Event e)
    {
        var resources = ResMgr.Get();
        // The path is joined without a separator, so one of its parts must supply it. The
        // announcement comes last so that listeners find the new version and index in place.
        resources.Ver.Save(AppPath.CacheResFolder + SysDef.RES_VERSION_FILE);
        SysDef.version = resources.Ver.ToString();
        resources.ReloadResIdx();
        onLoginSuccess();
    }

    public void onLoginSuccess()
    {
        Log.Info("<color=green>资源准备完成</color>");
        EventMgr.Get().SendEvent(new UpdateSuccessEvent(EventKey.Updater.UpdateCompleted));
    }

    /// <summary>The game has no gate server to go on to.</summary>
    public void OnLoginGateServerSuccessful() { }

    /// <summary>An update is taken whole or not at all, so one bad address queues nothing.</summary>
    private void FetchPacks(ResourceConfig[] rows)
    {
        if (!rows.All(row => PackUrl.Check(row.httpurl)))
            return;

        // The last row names the version reached. For addresses A, B, A, the third row gives the
        // version, while A is fetched once, with the first row's checksum.
        AdoptVersion(rows[^1].versioninfo);
        var packs = rows.DistinctBy(row => row.httpurl).Select(row => (Url: row.httpurl!, Checksum: row.md5key)).ToList();
        foreach (var (url, checksum) in packs)
        {
            // Flags are added in row order, and CheckUnzip holds back a flagged pack until it
            // heads the queue, so row order becomes unpacking order.
            ResUpdateMgr.Get().AddDownloadRes(url);
            UnZipperQueueChecker.Get().AddQueueFlag(PackUrl.FileName(url));
            DownloadChecker.Get().Expect(PackUrl.FileName(url), checksum);
        }

        // Set before the fetch starts, and cleared in both OnCompletedUpdate and OnFailedUpdate.
        Platform.KeepAwake = true;
        BaseOTAAssetManager.Get().GetAssetList(
            [.. packs.Select(pack => pack.Url)], 1, OnCompletedUpdate, OTADownloaderType.PckEnableResume_Showloading,
                OnFailedUpdate);
    }

    private static void OnFailedUpdate()
    {
        Platform.KeepAwake = false;
        Log.Error("The resource update failed; the version stays " + SysDef.version);
    }

    private static void AdoptVersion(string? text)
    {
        // Adopt changes nothing on bad text such as "1.2", and the caller carries on with the
        // version held before.
        if (!ResMgr.Get().Ver.Adopt(text))
            Log.Error("Could not parse resource version string, ver = " + text);
    }

    private static void ReportStatus(QueryVersionReslute vo) =>
        Log.Error("ERROR:OnLoginRequest, resource update type = " + vo.status);
}
