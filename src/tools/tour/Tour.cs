/*
 * Walk clicks its way from screen to screen, and Visit waits for each stop, lets it settle and
 * photographs it. Fight hands the map to MapPlay, breaks in once to pause and resume, and then has
 * it finish. Pointer, play and Visit all pass time through window.Tick. The second start uses the
 * same save folder, so it begins with what the first round left there.
 */
namespace Tessik.Tools;

/// <summary>A new player's first round: from the logo through map 1 back to the map screen, then a second start.</summary>
internal sealed class Tour(TourWindow window, string save)
{
    /// <summary>
    /// Counted in ticks, so a slow machine does not shorten the wait.
    /// </summary>
    private const int Patience = 20 * Clock.TicksPerSecond;
    private const float PauseAfter = 20;

    private readonly PointerDriver pointer = new(window.Tick);

    /// <summary>A picture of every stop.</summary>
    public ContactSheet Pictures { get; } = new();

    /// <summary>Throws <see cref="TourStopped"/> at the first stop that is not reached.</summary>
    public MapResult Walk()
    {
        Runtime.Start(GameRun.Options(save));
        Visit("logo", () => Scenes.ActiveName == GameRun.FirstScene);
        Visit("home", IsOpen<MainMenuUIManager>);
        pointer.Click("StartGame");
        Visit("maps", IsOpen<MapUIManager>);
        pointer.Click("btn_enter");
        Visit("loading", IsOpen<Loading>);
        Visit("dialogue", IsOpen<TalkingUIManager>, linger: 1.5f);

        var result = Fight();
        Visit("result", () => PointerDriver.Find("victory/Continue") != null, linger: 1.5f);
        pointer.Click("victory/Continue");
        Visit("unlocked", IsOpen<MapUIManager>);

        Runtime.Start(GameRun.Options(save));
        Visit("restarted", IsOpen<MainMenuUIManager>);
        return result;
    }

    private static bool IsOpen<TScreen>() where TScreen : Component => Scenes.FindComponent<TScreen>() != null;

    private MapResult Fight()
    {
        using var play = new MapPlay(window.Tick);
        var hero = PlayerController.curPlayer;
        PlayUntil("fight", () => hero.isAttacking && !hero.m_ColliderButtom && hero.userControlThirdPerson.state.move.X != 0);
        PlayUntil("battle", () => LevelManager.Instance.GetResultData().PlayTime > PauseAfter && hero.target != null);

        // The pilot is not stepped during the pause, so keys it still holds are let go first.
        Hands.Current.ReleaseAll();
        // Held until the clock has stopped, so that the game is sure to see the press.
        Hands.Current.SetKey(Key.P, true);
        Visit("paused", () => Clock.Scale == 0);
        Hands.Current.SetKey(Key.P, false);
        pointer.Click("pause/Resume");
        return play.Finish();

        void PlayUntil(string stop, Func<bool> isThere)
        {
            // If the map ends first, Visit below still waits for the moment and throws if it does
            // not come.
            while (!isThere() && !play.IsOver)
                play.Step();
            Visit(stop, isThere, linger: 0);
        }
    }

    private void Visit(string stop, Func<bool> isThere, float linger = 0.8f)
    {
        for (var waited = 0; !isThere(); waited++)
        {
            // Looked at before each tick, so a refused map is reported with its reasons instead of
            // as a timeout.
            if (MapJudge.Refused is [_, ..] faults)
                throw new TourStopped($"the game refused map 1 before \"{stop}\": {string.Join("; ", faults)}");
            if (waited == Patience)
                throw new TourStopped($"the tour did not get to \"{stop}\"");
            window.Tick();
        }
        pointer.Wait((int)(linger * Clock.TicksPerSecond));
        Pictures.Add(stop, window.Photograph());
    }
}
