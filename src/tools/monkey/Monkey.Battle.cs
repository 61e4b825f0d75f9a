/*
 * Plays a map with the pilot and disturbs it with pranks, mostly when the situation changes. Fight
 * waits out the loading scene and calls FightLevel for each level that comes up, so a restart
 * leads to another round. FightLevel alternates pilot steps with pranks and watches for a hero
 * without control or a fight without end, which become dead ends. Moment names the situation; it
 * times the pranks, weights their choice and labels their counts.
 */
using static Tessik.Game.Gameplay.Game_State_Enum;

namespace Tessik.Tools;

public sealed partial class Monkey
{
    private const int LongestHelplessness = 20 * Clock.TicksPerSecond, LongestFight = 300 * Clock.TicksPerSecond;
    private const int TicksBetweenPranks = 600, LongestDelay = 45;
    private const string Fighting = "fight";

    /// <summary>
    /// The order matters: AnyPrank draws by number, from Mash to DieAndPay for the common pranks
    /// and from GiveUp to Leave for the rare ones that cut a fight short.
    /// </summary>
    private enum Prank { Mash, Rush, Pause, Ask, Die, DieAndPay, GiveUp, Restart, Leave }

    private static LevelManager Level => LevelManager.Instance;

    private static PlayerController Hero => PlayerController.curPlayer;

    private static bool IsInMap => MapLaunch.MapOf(Scenes.ActiveName) != null;

    private static bool HasControl => LevelManager.gameIsBegin && Level.GameState == S_Normal && Clock.Scale == 1
        && Hero is { inputBlock: false, isDead: false, IsActive: true } && Level.maingameUI!.IsActive;

    /// <summary>
    /// The first match wins, so the order ranks the situations. A missing hero comes first because
    /// a later line reads the hero's roleState.
    /// </summary>
    private static string Moment =>
        !Hero.Exists() ? "arrival"
        : Level.GameState is S_Win or S_Waiting or S_Revice or S_RealOver ? $"{Level.GameState}"
        : Level.sceneCamera.needSmoothFollowToBossCameraPos ? "boss entrance"
        : LevelManager.uiroot.GetInChildren<TalkingUIManager>() != null ? "dialogue"
        : LevelManager.gameIsOver ? "way out"
        : GameGuideManager.isGuiding || GameGuideManager.instance != null ? "guide"
        : Hero.roleState == RoleState.skilling ? "skill"
        : LevelManager.gameIsBegin ? Fighting
        : "arrival";

    /// <summary>Plays on, through any restarts, until a level has ended or was left.</summary>
    private bool Fight()
    {
        while (true)
        {
            for (var waited = 0; Scenes.ActiveName == "scene_loading"; waited++, Fiddle(), CallOff())
            {
                if (waited == Patience)
                    return DeadEnd("the loading never ends");
            }
            // A level that was left or is really over ends the fight; any other level in a map,
            // such as a restarted one, is fought.
            if (!IsInMap || Level.GameState == S_RealOver)
                return true;
            if (!FightLevel())
                return false;
        }
    }

    private bool FightLevel()
    {
        // Keeps the level it began with, since Level would give the next one after a restart. The
        // loop ends once this one no longer exists.
        var level = Level;
        using var play = new MapPlay(Tick) { Revives = int.MaxValue, Trace = Trace };
        var (helpless, moment, prankAt) = (0, "", 0);
        for (var steps = 0; level.Exists(); steps++)
        {
            // The assignment sits inside the condition so that each change is recorded, even one
            // to plain fighting. Two in three of the other changes set a prank, half of them
            // within 2 steps and the rest within 45: a draw of 30 at step 500 gives step 530.
            if (Moment != moment && (moment = Moment) != Fighting && random.Next(3) > 0)
                prankAt = steps + random.Next(random.Next(2) == 0 ? 2 : LongestDelay);
            if (steps == prankAt || random.Next(TicksBetweenPranks) == 0)
                Play(AnyPrank());
            else if (level.GameState == S_RealOver)
                return true;
            else
                play.Step();

            // Counts passes in a row without control. A prank may have ended the level, so its
            // existence is tested before HasControl reads anything.
            helpless = level.Exists() && !HasControl ? helpless + 1 : 0;
            // Holds on the last pass of each second's worth, so open popups get closed several
            // times before the limit is reached.
            if (helpless % Clock.TicksPerSecond == Clock.TicksPerSecond - 1)
                CallOff();
            if (helpless > LongestHelplessness)
                return DeadEnd($"the hero has no control ({Moment})");
            if (steps > LongestFight || (play.IsOver && level.Exists() && level.GameState != S_RealOver))
                return DeadEnd("the pilot cannot finish the map");
        }
        return true;
    }

    // A fight is seldom cut short in its plain stretches, so that the end of the map is seen too.
    private Prank AnyPrank() => random.Next(Moment is Fighting or "skill" or "S_Waiting" or "S_Revice" ? 60 : 7) == 0
        ? (Prank)random.Next((int)Prank.GiveUp, (int)Prank.Leave + 1)
        : (Prank)random.Next((int)Prank.GiveUp);

    private void Play(Prank prank)
    {
        var name = $"{Moment}: {prank}";
        // The name is taken before the prank, which may itself change the moment.
        Pranks[name] = Pranks.GetValueOrDefault(name) + 1;
        Trace?.Invoke(name);
        switch (prank)
        {
            case Prank.Mash:
                for (var left = random.Next(2, 20); left > 0; left--)
                    Fiddle();
                break;
            case Prank.Rush:
                Rush();
                break;
            case Prank.Pause or Prank.Ask:
                gestures.Tap(prank == Prank.Pause ? Key.P : Key.Escape);
                for (var left = random.Next(30); left > 0; left--)
                    gestures.UseKey();
                break;
            case Prank.Die:
                // Returns without releasing keys or calling CallOff, so what follows the hit is
                // left to the loop in FightLevel.
                Strike();
                return;
            case Prank.DieAndPay or Prank.GiveUp:
                Strike();
                // Gives the popup time to appear. If the hero survived and no such button is open,
                // Press does nothing.
                pointer.Wait(random.Next(90, 300));
                gestures.Press(prank == Prank.GiveUp ? nameof(RebornPopup.Close) : nameof(RebornPopup.RebornByDiamond));
                break;
            default:
                gestures.Tap(Key.P);
                pointer.Wait(30);
                gestures.Press(prank == Prank.Restart ? "Restart" : "BackToMenu");
                break;
        }
        // UseKey leaves keys held, so they are let go before the pilot goes on.
        Hands.Current.ReleaseAll();
        CallOff();
    }

    /// <summary>Runs blindly for a while, past enemies and into pits.</summary>
    private void Rush()
    {
        Hands.Current.ReleaseAll();
        Hands.Current.SetKey(random.Next(5) == 0 ? Key.A : Key.D, true);
        for (var left = random.Next(4, 24); left > 0; left--, pointer.Wait(20))
            Hands.Current.SetKey(Key.K, random.Next(3) == 0);
    }

    /// <summary>A deadly hit, by the way that every enemy's takes: a hero who cannot be hurt now is not.</summary>
    private static void Strike()
    {
        if (Hero.Exists() && Clock.Scale > 0)
            Hero.TakeDamage(1e8f, default);
    }

    /// <summary>Closes whatever the pranks left open over the level.</summary>
    private void CallOff()
    {
        gestures.Press(nameof(QuitQuestion.Cancel));
        if (Scenes.FindComponent<MessageBoxCtrl>() is { IsActive: true })
            pointer.ClickAt(gestures.AnyButton());
        // P is tapped only during a pause, as the same key also starts one.
        if (IsInMap && MainGameUIManager.Instance is { isPause: true, IsActive: true })
            gestures.Tap(Key.P);
    }
}
