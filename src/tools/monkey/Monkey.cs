namespace Tessik.Tools;

/// <summary>
/// Tries to break a running game: it fiddles with the menu, lets the pilot go into a map, and interferes at awkward moments.
/// A dead end is logged as an error.
/// </summary>
public sealed partial class Monkey
{
    private const string Menu = "scene_ui";
    private const int MapTab = 2, MenuGestures = 60, Patience = 150;

    private readonly Random random;
    private readonly Gestures gestures;
    private readonly PointerDriver pointer;

    public Monkey(int seed)
    {
        random = new Random(seed);
        gestures = new Gestures(random, Tick);
        pointer = new PointerDriver(Tick);
    }

    public int Ticks { get; private set; }

    /// <summary>How often each prank was played at each moment.</summary>
    public SortedDictionary<string, int> Pranks { get; } = [];

    public Action<string>? Trace { get; init; }

    /// <summary>Goes from wherever the game is through the menu into a map, and back. False at a dead end.</summary>
    public bool Visit(int map)
    {
        if (!ReturnToMenu())
            return false;
        for (var done = 0; done < MenuGestures && Scenes.ActiveName == Menu; done++)
            Fiddle();
        return ReturnToMenu() && Enter(map) && Fight() && ReturnToMenu();
    }

    private static bool DeadEnd(string what)
    {
        var hero = PlayerController.curPlayer;
        var battle = hero.Exists()
            ? $" {LevelManager.Instance.GameState}, {hero.roleState} at {hero.Owner.Position.XY():0.0},"
            : "";
        Log.Error($"Dead end in {Scenes.ActiveName}:{battle} time scale {Clock.Scale}: {what}");
        return false;
    }

    private void Tick()
    {
        Runtime.Tick();
        Ticks++;
    }

    private void Fiddle()
    {
        if (random.Next(3) == 0)
            gestures.UseKey();
        else
            gestures.UsePointer();
    }

    // The save is opened up to the map, and geared for it, in place of the hours of play that would do so.
    private bool Enter(int map)
    {
        MapLaunch.GiveGearFor(map);
        UIManager.playerInfo.character = random.Next(1, 7);
        try
        {
            pointer.Click(((MapUIManager)UIManager.uiPanelDic[MapTab]).mapList[map - 1].Owner);
            pointer.Click("btn_enter");
        }
        catch (InvalidOperationException unreachable)
        {
            var open = string.Join(", ", Gestures.OpenButtons(random).Select(button => button.Name));
            return DeadEnd($"{unreachable.Message} Open: {open}");
        }
        pointer.Wait(2);
        return true;
    }

    /// <summary>Takes the ways out that a player would, until the menu shows its maps.</summary>
    private bool ReturnToMenu()
    {
        Hands.Current.ReleaseAll();
        for (var tries = 0; tries < Patience; tries++, pointer.Wait(12))
        {
            if (Scenes.ActiveName != Menu)
            {
                if (!gestures.Press("Cancel", "BackToMenu", "Close", "Skip", "Pause") && tries % 5 == 4)
                    pointer.ClickAt(gestures.AnyButton());
            }
            else if (PointerDriver.Find($"Tab{MapTab}") is not { } tab || !PointerDriver.CanReach(tab))
            {
                pointer.ClickAt(gestures.AnyButton());
            }
            else if (UIManager.currentCommonPanel.curPanelIndex != MapTab)
            {
                pointer.ClickAt(tab.ScreenBounds.Center);
            }
            else if (PointerDriver.Find("btn_enter") is not { } enter || !PointerDriver.CanReach(enter))
            {
                pointer.ClickAt(gestures.AnyButton());
            }
            else
            {
                return true;
            }
        }
        return DeadEnd("there is no way back to the menu");
    }
}
