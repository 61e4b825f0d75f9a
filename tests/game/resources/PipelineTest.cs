/*
 * Gives resource tests a running pipeline and a blocking way to ask it for an asset. The
 * constructor hooks the managers to the frame tasks, so ticks carry a request forward until
 * OnAsset adds its answer to the shared list, where Fetch picks it up.
 */
using System.Security.Cryptography;
using Kestrane;
using Kestrane.Resource;

namespace Tessik.Tests.Resources;

/// <summary>A run in which the bundle pipeline and the event bus are updated every tick, and which notes asset answers.</summary>
public abstract class PipelineTest : WebTest
{
    protected PipelineTest() => StartPump();

    protected static ResMgr Manager => ResMgr.Get();
    protected List<(string Name, AssetRef? Reference, int Code)> Answers { get; } = [];
    /// <summary>
    /// The listener finds its method by name, so OnAsset has no direct caller.
    /// </summary>
    protected AssetLoadListener Listener => new(this, nameof(OnAsset));

    protected static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    protected static string Cached(string name) => AppPath.CacheResFolder + name;

    protected static string ReadCached(string name) => File.ReadAllText(Cached(name)).TrimEnd('\n');

    protected static byte[] TextBundle(string name, string text) =>
        new BundleWriter().AddAsset(name, $"{{asset: TextAsset, text: {text}}}").ToBytes();

    protected static void StartPump()
    {
        FrameTasks.SetInterval(() => Manager.Update(), 0);
        FrameTasks.SetInterval(() => EventMgr.Get().Update(), 0);
        Scenes.Loaded += _ => Manager.OnLevelLoaded();
    }

    protected (string Name, AssetRef? Reference, int Code) Fetch(string asset)
    {
        // Answers of an earlier fetch would end the wait at once.
        Answers.Clear();
        Manager.GetAssetAsync(asset, Listener);
        Await(() => Answers.Count > 0);
        // The extra ticks give a second answer time to arrive, which would then fail the
        // single-answer check.
        Tick(3);
        return Assert.Single(Answers);
    }

    private void OnAsset(string name, AssetRef? reference, int code) => Answers.Add((name, reference, code));
}
