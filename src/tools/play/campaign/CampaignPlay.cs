namespace Tessik.Tools;

/// <summary>Takes a running game from its logo through the remaining maps, by the menus. It never writes to the game.</summary>
public sealed class CampaignPlay : IDisposable
{
    private readonly Menus menus = new(Runtime.Tick);
    private readonly Func<MapResult> playOpenMap;
    private int errors;

    public CampaignPlay(Func<MapResult> playOpenMap)
    {
        this.playOpenMap = playOpenMap;
        Log.Written += CountErrors;
    }

    /// <summary>Ends after the last map or the first defeat. A map's errors include those of the menus around it.</summary>
    public IEnumerable<MapResult> Play()
    {
        menus.WaitForMenu();
        for (var map = LocalDataService.GetLastDyMap().id; map <= MapLaunch.LastMap; map++)
        {
            new Quartermaster(menus).Spend();
            var gear = Gear.OfSave();
            menus.Enter(map);
            var result = playOpenMap();
            if (result.Won)
                menus.LeaveResult();
            yield return result with { Errors = errors, Gear = gear };
            if (!result.Won)
                yield break;
            errors = 0;
        }
    }

    public void Dispose() => Log.Written -= CountErrors;

    private void CountErrors(LogLevel kind, string text) => errors += kind == LogLevel.Error ? 1 : 0;
}
