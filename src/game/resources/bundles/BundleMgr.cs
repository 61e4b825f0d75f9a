namespace Kestrane.Resource;

/// <summary>Makes a bundle usable: has the locator fetch its file and its dependencies, then answers all who asked.</summary>
public sealed class BundleMgr(ResMgr owner)
{
    private readonly WaitingLists<BundleLoadListener> funcMap = new();
    private readonly OrderedDictionary<string, List<string>> loadingMap = [];

    /// <summary>Requests made from inside an answer; they are taken up by the next update.</summary>
    private readonly WaitingLists<BundleLoadListener> waitMap = new();

    private bool in_call_back;

    public ResLoader Loader => owner.Loader;
    public BundleDepMap DepMap => owner.BundleDepMap;

    /// <summary>There is nothing to set up.</summary>
    public void Start() { }

    public void Update() => UpdateWaitMap();

    public void Shutdown() => Clear();

    /// <summary>Forgets the bundles that are loading. Their listeners are never answered.</summary>
    public void Clear()
    {
        loadingMap.Clear();
        funcMap.Clear();
    }

    /// <summary>The files that the bundle still lacks: its dependencies, then its own.</summary>
    public List<string> GetRemoteBundles(string name) =>
        [.. (DepMap.GetDepBundles(name) ?? []).Append(name).Where(file => !Loader.IsResCached(file))];

    public void GetBundle(string? name, BundleLoadListener? listener)
    {
        if (string.IsNullOrEmpty(name))
            Log.Info("illegal bundle name");
        else if (listener == null)
            Log.Error("listener is null");
        else if (in_call_back && GetRemoteBundles(name).Count > 0)
            waitMap.Add(name, listener);
        else
            Request(name, [listener]);
    }

    public void UpdateWaitMap()
    {
        foreach (var name in waitMap.Names)
        {
            var waiting = waitMap.Take(name);
            // Those who join a bundle that is on its way are answered latest first.
            if (loadingMap.ContainsKey(name))
                waiting.Reverse();
            Request(name, waiting);
        }
    }

    /// <summary>The locator's answer for one file. A failure fails every bundle that lacks the file.</summary>
    public void OnLoadFinish(string file, ResLoadStatus answer)
    {
        var wasInCallBack = in_call_back;
        in_call_back = true;
        try
        {
            foreach (var (name, missing) in loadingMap.ToList())
            {
                var lacked = missing.RemoveAll(each => each == file) > 0;
                if (lacked && (missing.Count == 0 || answer.status != ResLoadStatus.ST_OK) && loadingMap.Remove(name))
                    funcMap.Take(name).ForEach(listener => listener.Invoke(name, answer.status));
            }
        }
        finally
        {
            in_call_back = wasInCallBack;
        }
    }

    private void Request(string name, List<BundleLoadListener> listeners)
    {
        var missing = GetRemoteBundles(name);
        if (missing.Count == 0)
        {
            listeners.ForEach(listener => listener.Invoke(name, ResLoadStatus.ST_OK));
            return;
        }

        listeners.ForEach(listener => funcMap.Add(name, listener));
        var joined = !loadingMap.TryAdd(name, []);
        var unrequested = missing.Except(loadingMap[name]).Reverse().ToList();
        loadingMap[name].AddRange(unrequested);
        foreach (var file in unrequested)
        {
            if (joined)
                Log.Warning($"error: why dep not in local: {file} : {name}");
            Loader.LoadRes(file, OnLoadFinish);
        }
    }
}
