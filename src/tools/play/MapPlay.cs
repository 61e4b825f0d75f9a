namespace Tessik.Tools;

/// <summary>
/// Plays the open map to its result screen with a player's means: keys for the fight, the pointer for the panels.
/// </summary>
public sealed class MapPlay : IDisposable
{
    private const float TimeLimit = 420;

    private readonly LevelManager level = LevelManager.Instance;
    private readonly Tally tally = new();
    private readonly Action tick;
    private readonly PointerDriver pointer;
    private readonly float openedAt = Clock.UnscaledTime;
    private readonly List<string> killedBy = [];
    private Sight? sight;
    private Autopsy? autopsy;
    private SlowHands? fingers;
    private Hands? ownHands;
    private BattlePilot? pilot;

    /// <param name="tick">Advances the game by one tick.</param>
    public MapPlay(Action tick)
    {
        this.tick = tick;
        pointer = new PointerDriver(Advance);
        Log.Written += CountErrors;
    }

    /// <summary>Holds the pilot to a person's eyes, reactions and fingers.</summary>
    public bool IsHuman { get; init; }

    /// <summary>Seeds the jitter of a human pilot's keys.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Presses nothing at all.</summary>
    public bool IsIdle { get; init; }

    /// <summary>How many revives the pilot takes before it gives up.</summary>
    public int Revives { get; init; } = 2;

    /// <summary>Told twice a second where the hero is and what the pilot is after.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>How many have been logged so far.</summary>
    public int Errors { get; private set; }

    /// <summary>The result screen settles the level a tick after it opens.</summary>
    public bool IsOver => IsSettled || MapJudge.Refused.Count > 0 || Clock.UnscaledTime - openedAt > TimeLimit
        || (IsIdle && level.GameState == Game_State_Enum.S_Revice);

    private bool IsSettled =>
        level.GameState == Game_State_Enum.S_RealOver && MainGameResultUIManager.Instance is { IsSettled: true };

    public MapResult Finish()
    {
        while (!IsOver)
            Step();
        Hands.Current.ReleaseAll();
        // The map's line counts the faults that came again while it was played, which its scene would write only at its end.
        Log.CountRepeats();
        var won = IsSettled && LevelManager.IsWin;
        var stars = Scenes.FindComponent<MainGameResultUIManager>()?.starCount ?? 0;
        var result = level.GetResultData();
        return new MapResult(
            level.MCurrentLevel, won, stars, Math.Round(result.PlayTime, 1), tally.Deaths, tally.Kills, tally.DamageTaken,
            (int)(100 * result.Hp), Errors, $"{tally.Hash:x16}")
        { KilledBy = [.. killedBy] };
    }

    /// <summary>Advances by one tick, or by as many as a click takes.</summary>
    public void Step()
    {
        if (!IsIdle && !IsOver)
        {
            AnswerPanels();
            if (LevelManager.gameIsBegin && PlayerController.curPlayer.Exists())
                (pilot ??= new BattlePilot(Sight) { Trace = Trace, Since = openedAt }).Tick();
            // The jump lesson holds the weapons back until its key is tried.
            if (GameGuideManager.isGuiding && GameGuideManager.instance != null)
                Hands.Current.SetKey(Key.K, Clock.Frame % 30 == 0);
        }
        fingers?.Flush();
        Advance();
    }

    public void Dispose()
    {
        Log.Written -= CountErrors;
        if (ownHands != null)
            Hands.Current = ownHands;
    }

    private Sight Sight
    {
        get
        {
            if (sight != null)
                return sight;
            if (IsHuman)
                (ownHands, Hands.Current) = (Hands.Current, fingers = new SlowHands(Hands.Current, Seed));
            return sight = new Sight(IsHuman);
        }
    }

    private void AnswerPanels()
    {
        if (level.GameState == Game_State_Enum.S_Revice)
            Click<RebornPopup>(tally.Deaths <= Revives ? nameof(RebornPopup.RebornByAd) : nameof(RebornPopup.Close));
        else if (level.GameState is Game_State_Enum.S_Pause or Game_State_Enum.S_Talking)
            Click<TalkingUIManager>(nameof(TalkingUIManager.Skip));
    }

    private void Click<TPanel>(string handler) where TPanel : GameCtrlBase
    {
        var panel = LevelManager.uiroot.GetAllInChildren<TPanel>().LastOrDefault(open => !open.Owner.IsDoomed);
        if (panel?.Owner.GetAllInChildren<Button>().Find(button => button.Click?.Method.Name == handler) is not { } answer)
            return;
        Hands.Current.ReleaseAll();
        if (answer.Get<Widget>() is { } face && PointerDriver.CanReach(face))
            pointer.ClickAt(face.ScreenBounds.Center);
    }

    private void Advance()
    {
        var (fighter, deaths) = (PlayerController.curPlayer, tally.Deaths);
        var hp = fighter.Exists() ? fighter.Data.Hp : 0;
        tick();
        tally.Observe();
        if (fighter.Exists() && fighter.Data.Hp < hp)
            (autopsy ??= new Autopsy(Sight)).Examine(fighter);
        if (tally.Deaths > deaths && autopsy != null)
            NoteDeath(autopsy.LastHit);
        if (Clock.Frame % 30 == 0 && PlayerController.curPlayer is { Data: { } data } hero)
            Trace?.Invoke(
                $"{Clock.UnscaledTime - openedAt,7:0.00} {level.GameState} {hero.Owner.Position.XY():0.0} hp {data.Hp} {pilot}");
    }

    private void NoteDeath((string Cause, int SeenAt) hit)
    {
        killedBy.Add(hit.Cause);
        Trace?.Invoke($"killed by {hit.Cause} at {PlayerController.curPlayer.Owner.Position.XY():0.0}, "
            + $"on screen for {(Clock.Frame - hit.SeenAt) * Clock.Step:0.00} s; {pilot?.LastTakeOff}");
    }

    private void CountErrors(LogLevel kind, string text) => Errors += kind == LogLevel.Error ? 1 : 0;
}
