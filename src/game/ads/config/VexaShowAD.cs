/*
 * Holds one keyed operation together with its own copy of a unit's locks. From copies the number
 * and the locks, so a later change to the slot leaves the unit as it was. As a record it compares
 * by its current values: two slots with equal fields are equal, and the hash code changes when a
 * property is set.
 */
using VexaType;

namespace Vexa;

/// <summary>A slot: what a request by key does, under which locks. The locks are those of <see cref="AdData"/>.</summary>
public sealed record VexaShowAD
{
    /// <summary>
    /// From sets neither this nor the key, so whoever builds the slot must; otherwise it stays
    /// showBanner, the enum's first value.
    /// </summary>
    public ShowAdType showAdType { get; set; }
    public string key { get; set; } = "";
    /// <summary>
    /// Starts false here but true in AdData, so a slot built without From differs.
    /// </summary>
    public bool isFirst { get; set; }
    public bool isInterval { get; set; }
    public int interval { get; set; }
    public bool stopInterval { get; set; }
    public int param { get; set; }
    public bool isPause { get; set; }
    public bool isCD { get; set; }
    public int CDTime { get; set; }
    public bool stopCDTime { get; set; }
    public bool isDealyTime { get; set; }
    public int delayTime { get; set; }
    public bool isRefresh { get; set; }
    public int refreshTime { get; set; }
    public bool isRemoveKey { get; set; }
    public string removeKey { get; set; } = "";
    public bool isBannerRefreshForScene { get; set; }
    public string sceneName { get; set; } = "";
    /// <summary>
    /// Has no counterpart in AdData, so From leaves it false.
    /// </summary>
    public bool isClose { get; set; }

    /// <summary>A slot that carries the number and the locks of a unit.</summary>
    public static VexaShowAD From(AdData unit) => new()
    {
        isFirst = unit.isFirst,
        isInterval = unit.isInterval,
        interval = unit.interval,
        stopInterval = unit.stopInterval,
        param = unit.param,
        isPause = unit.isPause,
        isCD = unit.isCD,
        CDTime = unit.CDTime,
        stopCDTime = unit.stopCDTime,
        isDealyTime = unit.isDealyTime,
        delayTime = unit.delayTime,
        isRefresh = unit.isRefresh,
        refreshTime = unit.refreshTime,
        isRemoveKey = unit.isRemoveKey,
        removeKey = unit.removeKey,
        isBannerRefreshForScene = unit.isBannerRefreshForScene,
        sceneName = unit.sceneName,
    };
}
