/*
 * Tests the download manager alone and beneath the sequential updater, over both kinds of
 * transfer. Start configures the manager and has its Update called by the frame pump, and Await
 * then lets frames pass until the expected reports are in. Report turns each result into a line of
 * name, status and text, so the order of the reports is tested too.
 */
using Kestrane;
using Kestrane.Net;
using Kestrane.Resource;

namespace Tessik.Tests.Network;

public sealed class DownloadMgrTests : WebTest
{
    private readonly DownloadMgr manager = new();
    private readonly List<string> reports = [];

    [Theory]
    [InlineData(DownloadTaskType.HttpDownload)]
    [InlineData(DownloadTaskType.WWWDownlad)]
    public void Transfers_take_turns_share_a_name_and_retry_before_they_fail(DownloadTaskType type)
    {
        Start(type);
        Server.Serve("/a", "A");
        Array.ForEach(["a", "missing", "a"], name => manager.Download(name, Report));
        Await(() => reports.Count == 3);

        Assert.Equal(["a 0 A", "a 0 A", "missing -2 "], reports);
        // Both requests for a share one transfer, and missing is asked for twice because one retry
        // is allowed.
        Assert.Equal(["GET /a", "GET /missing", "GET /missing"], Server.Requests);
    }

    [Fact]
    public void Shutting_down_cancels_a_running_transfer_and_drops_a_waiting_one()
    {
        Start(DownloadTaskType.HttpDownload);
        Array.ForEach(["a", "b"], name => manager.Download(name, Report));
        manager.Shutdown();
        Tick(3);
        // The running transfer reports -1, while the waiting one ends without any report.
        Assert.Equal(["a -1 "], reports);
    }

    [Theory]
    [InlineData(DownloadTaskType.HttpDownload)]
    [InlineData(DownloadTaskType.WWWDownlad)]
    public void The_sequential_updater_can_be_restarted_from_its_error_handler(DownloadTaskType type)
    {
        Start(type);
        var updater = ResUpdateMgr.Get();
        (updater.downloader, updater.CacheFolder) = (manager, DataFolder);
        // Only a is served at first, so b fails and reaches the error handler.
        updater.AddDownloadRes([Server.Serve("/files/a", "A"), Server.Url + "/files/b"]);
        updater.SetCompleteDownloadHandler(name => reports.Add(File.ReadAllText(Path.Combine(DataFolder, name))));
        updater.SetCompleteUpdateHandler(() => reports.Add("all"));
        updater.SetErrorDownloadHandler((name, _) =>
        {
            // The file must be on the server before the restart, or b would fail again.
            Server.Serve("/files/" + name, "late");
            updater.ReStartUpdate();
        });

        updater.StartUpdate();
        Await(() => reports.Contains("all"));
        // A appears once, so the restart goes on from the failed file and does not repeat the
        // finished one.
        Assert.Equal(["A", "late", "all"], reports);
    }

    private void Start(DownloadTaskType type)
    {
        // A limit of one task is what makes the second transfer wait for the first.
        manager.Start(
            new DownloadMgrConfig { type = type, task_limit = 1, download_retry_count = 1, mac_res_server_url = Server.Url });
        FrameTasks.SetInterval(manager.Update, 0);
    }

    /// <summary>
    /// A failed transfer may have no result, which gives an empty text and leaves the space at the
    /// end of the line.
    /// </summary>
    private void Report(string name, DownloadStatus end) =>
        reports.Add($"{name} {end.status} {Encoding.GetString(end.result ?? [])}");
}
