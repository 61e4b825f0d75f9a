namespace Vexa;

/// <summary>Requests to the advertising manager that can be chained.</summary>
public sealed class VexaResolve
{
    /// <summary>
    /// <paramref name="done"/> runs at once without a channel; otherwise when a rewarded ad completes or an interstitial closes.
    /// </summary>
    public VexaResolve CallAds(string key, Action? done = null, Action? fail = null)
    {
        VexaGlobal.Manager.ShowAD(key, done, fail);
        return this;
    }

    public VexaResolve CallRefreshBanner(string key, bool isShow)
    {
        VexaGlobal.Manager.ShowBannerAble = (key, isShow);
        return this;
    }
}
