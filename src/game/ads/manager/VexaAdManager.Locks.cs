/*
 * ShowAD leads a request through the first-call and interval locks, then the delay, and RequestAd
 * checks the cool-down last. The locks change flags on the key's working copy in adParamPool, so
 * what one request opens stays open for the next. Counts and times are kept in pools by key, apart
 * from the slots. CountCoolDowns and CountRefreshes run the times down, and a refresh that falls
 * due enters again through ShowAdData, facing the same locks.
 */
using VexaType;

namespace Vexa;

// A request's way through the locks of its slot. A request that a lock stops gives no sign to its caller.
public sealed partial class VexaAdManager
{
    private const string IntervalLocked = "lock!!! , number of intervals - 1.";

    /// <summary>The calls still to skip, by key.</summary>
    public Dictionary<string, int> intervalPool = [];

    /// <summary>The working copy of each requested key's slot.</summary>
    public Dictionary<string, VexaShowAD> adParamPool = [];

    /// <summary>The seconds of cool-down left, by key.</summary>
    public Dictionary<string, float> CDTimePool = [];

    /// <summary>The seconds until a key requests itself again.</summary>
    public Dictionary<string, float> adRefreshPool = [];

    /// <summary>Without a channel every request is done at once. The fail action is never run.</summary>
    public void ShowAD(string key, Action? done, Action? fail)
    {
        if (channel == Channel.NONE)
            done?.Invoke();
        else
            ShowAdData(key, done);
    }

    public void ShowAdData(string key, Action? done)
    {
        if (WorkingSlot(key) is not { } slot)
            return;
        if (slot.isClose)
        {
            // A close request meets no lock here, and RequestAd spares it the cool-down too.
            StartRoutine(DelayTimeAd(0, slot, done));
            return;
        }
        // Entered before the locks are tried, so a call that they stop still starts the refresh.
        // TryAdd keeps a running countdown, so repeated calls do not postpone it.
        if (slot.isRefresh)
            adRefreshPool.TryAdd(key, slot.refreshTime);
        if (PassesFirstCall(slot) && PassesInterval(slot))
            StartRoutine(DelayTimeAd(slot.isDealyTime ? slot.delayTime : 0, slot, done));
    }

    /// <summary>
    /// The cool-down is checked after the wait, so of two requests waiting together, the one let
    /// through first can still stop the other.
    /// </summary>
    public IEnumerator<Wait> DelayTimeAd(float seconds, VexaShowAD slot, Action? done)
    {
        yield return Wait.Seconds(seconds);
        RequestAd(slot, slot.param, done);
    }

    private VexaShowAD? WorkingSlot(string? key)
    {
        if (key is null)
            ShowLog("error!!!!! advertisement request fail");
        else if (adParamPool.TryGetValue(key, out var cached))
            return cached;
        else if (SearchAdParam(key) is { } slot)
            return adParamPool[key] = slot;
        else
            ShowLog("error!!!!! the key is null");
        return null;
    }

    /// <summary>
    /// A slot with isFirst unset loses its first call, which also counts as the first skipped one.
    /// With an interval of 3 the pool starts at 2: calls 1 to 3 are stopped and call 4 passes.
    /// </summary>
    private bool PassesFirstCall(VexaShowAD slot)
    {
        if (slot.isFirst)
            return true;
        ShowLog("lock for first");
        slot.isFirst = true;
        if (slot.isInterval)
        {
            ShowLog(IntervalLocked);
            intervalPool.TryAdd(slot.key, slot.interval - 1);
        }
        if (slot.isCD)
        {
            ShowLog("lock!!!，open timekeeper");
            // The lost first call starts the cool-down as well, so the next request has to wait it
            // out.
            CDTimePool[slot.key] = slot.CDTime;
        }
        return false;
    }

    private bool PassesInterval(VexaShowAD slot)
    {
        if (!slot.isInterval)
            return true;
        if (intervalPool.TryGetValue(slot.key, out int toSkip))
        {
            if (toSkip != 0)
            {
                ShowLog(IntervalLocked);
                intervalPool[slot.key] = toSkip - 1;
                return false;
            }
            ShowLog("unlock!!! , show advertisement.");
            // With stopInterval, one completed round of skipping ends the interval lock for this
            // copy.
            slot.isInterval = !slot.stopInterval;
        }
        // The full interval is stored after a pass: with 3, the next three calls are skipped and
        // the fourth passes. A key without a count passes at once and starts here.
        intervalPool[slot.key] = slot.interval;
        return true;
    }

    private bool PassesCoolDown(VexaShowAD slot)
    {
        if (!slot.isCD)
            return true;
        // For a key without an entry, left is 0, so its first request passes.
        bool hasCooled = CDTimePool.TryGetValue(slot.key, out float left);
        if (left > 0)
        {
            ShowLog($"存在间隔剩余间隔{Format(left)}秒");
            return false;
        }
        ShowLog("无间隔 ，弹出 ，开始计时");
        CDTimePool[slot.key] = slot.CDTime;
        // With stopCDTime the lock ends only after a cool-down has run out: the first show starts
        // one, and the show that follows it switches the lock off.
        slot.isCD = !(hasCooled && slot.stopCDTime);
        return true;
    }

    private void CountCoolDowns(float elapsed)
    {
        // Only existing keys are overwritten in this loop; adding one would break the enumeration.
        foreach (var (key, left) in CDTimePool)
            CDTimePool[key] = Math.Max(0, left - elapsed);
    }

    private void CountRefreshes(float elapsed)
    {
        foreach (var (key, left) in adRefreshPool)
        {
            bool isDue = left - elapsed <= 0;
            // Reset before the request, so TryAdd in ShowAdData finds the key present and adds
            // nothing during the enumeration.
            adRefreshPool[key] = isDue ? SearchAdParam(key)!.refreshTime : left - elapsed;
            if (isDue && channel != Channel.NONE)
                ShowAdData(key, null);
        }
    }
}
