/*
 * Throws 10,000 seeded random gestures at the menu, once on a bare save and once on a rich one,
 * and checks that it never breaks. Each gesture is followed by a return from any battle it started
 * and a look for negative amounts. Every 250 gestures the test also proves that another tab can be
 * reached and that the player's record in memory equals the saved one. The seed is fixed for each
 * case, so a failure can be repeated.
 */
using Tessik.Tools;

namespace Tessik.Tests.UI;

public class RandomInputTests : MenuTest
{
    private const int Gestures = 10_000, GesturesBetweenChecks = 250;
    private const float MenuWait = 10;

    private Random random = null!;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoSequenceOfGesturesBreaksTheMenu(bool rich)
    {
        random = new Random(rich ? 2 : 1);
        if (rich)
            Enrich();
        OpenMenu();
        // The battles themselves are not what is tried here: each map is an empty scene from outside the content, which the
        // loading screen lets in as the map's file is whole.
        AddFile("scenes/test_battle.yaml", "children: []");
        foreach (var map in LocalDataService.GetAllStMaps())
            Scenes.Mount($"scene_map_{map.id:00}", () => Assets.Library.ReadScene("test_battle"));
        // Counting from 1 puts the last full check right after the final gesture, the fortieth in
        // all.
        for (var done = 1; done <= Gestures; done++)
        {
            Gesture();
            ComeBackFromBattle();
            Assert.True(UIManager.playerInfo is { coin: >= 0, diamond: >= 0, weaponpiece: >= 0 });
            if (done % GesturesBetweenChecks != 0)
                continue;
            FindTheWayOut();
            Assert.Equivalent(UIManager.playerInfo, Saved);
            Assert.DoesNotContain(LocalDataService.GetAllDyMaterials(), stock => stock.num < 0);
            Assert.DoesNotContain(LocalDataService.GetAllDyExpCards(), stock => stock.count < 0);
        }
    }

    private static void Enrich()
    {
        GiveMoney(50_000, 3_000, 100);
        UnlockMapsUpTo(29);
        foreach (var part in LocalDataDAO.GetAllObjects<StMaterial>())
            Inventory.AddMaterial(part.id, part.id > 90 ? 60 : 3);
        foreach (var card in LocalDataDAO.GetAllObjects<StExpCard>())
            Inventory.AddExpCard(card.id, 20);
        foreach (var gun in LocalDataService.GetAllStGuns())
            Inventory.AddGun(gun.id);
    }

    private void Gesture()
    {
        // Numbers 4 to 9 fall to the default, so six gestures in ten are plain clicks on a button.
        switch (random.Next(10))
        {
            case 0:
                Pointer.ClickAt(AnyPoint());
                break;
            case 1:
                Pointer.Drag(AnyButton(), AnyPoint());
                break;
            case 2:
                // The upper bound is exclusive, so the scroll runs from -3 to 3.
                Pointer.Scroll(AnyPoint(), random.Next(-3, 4));
                break;
            case 3:
                Pointer.ClickAt(AnyButton(), holdTicks: random.Next(2, 30));
                break;
            default:
                Pointer.ClickAt(AnyButton());
                break;
        }
    }

    private Vector2 AnyPoint() => Canvas.Screen.At(new Vector2(random.NextSingle(), random.NextSingle()));

    // Mostly passes over the top bar, so that the gestures get deep into each tab.
    private Vector2 AnyButton()
    {
        // One time in eight the top bar's buttons are let in as well.
        var skipped = random.Next(8) == 0 ? null : UIManager.currentCommonPanel;
        var buttons = Scenes.Roots.SelectMany(root => root.GetAllInChildren<Button>())
            .Where(button => button.IsActive && button.Owner.GetInParent<GameCtrlBase>() != skipped)
            .Select(button => button.Require<Widget>()).ToArray();
        // Taking the first reachable button of a shuffled list makes a fair choice without testing
        // the reach of them all.
        random.Shuffle(buttons);
        return buttons.FirstOrDefault(PointerDriver.CanReach)?.ScreenBounds.Center ?? AnyPoint();
    }

    private static void ComeBackFromBattle()
    {
        if (Scenes.ActiveName == "scene_ui")
            return;
        // A battle may only have started on a map that the save has unlocked.
        Assert.NotNull(LocalDataService.GetDyMapById(UIManager.gameData.CurrentLevel));
        Scenes.Load("scene_ui");
        Tick(2);
    }

    private void FindTheWayOut()
    {
        // This picks the next tab and wraps round: 3 leads to 4, and 8 leads to 1. It always
        // differs from the open one, so a click has to work.
        var tab = Menu().curPanelIndex % 8 + 1;
        for (var tries = 0; Menu().curPanelIndex != tab; tries++)
        {
            Assert.True(tries < 100, "The menu is in a dead end.");
            var button = PointerDriver.Find($"Tab{tab}")!;
            // While a window covers the tab, random buttons are clicked instead, until one of them
            // closes it.
            Pointer.ClickAt(PointerDriver.CanReach(button) ? button.ScreenBounds.Center : AnyButton());
            Run(0.2f);
        }
    }

    // A gesture may have started a battle whose scene comes some ticks later, after the look for one: the menu is waited for.
    private static CommonUIManager Menu()
    {
        // Both the scene and its panel are needed, as the scene can be active before the panel
        // exists.
        for (var ticks = 0; Scenes.ActiveName != "scene_ui" || !UIManager.currentCommonPanel.Exists(); ticks++)
        {
            Assert.True(ticks < MenuWait * Clock.TicksPerSecond, $"No menu within {MenuWait} s: the scene is " +
                $"\"{Scenes.ActiveName}\", with the roots {string.Join(", ", Scenes.Roots.Select(root => root.Name))}");
            ComeBackFromBattle();
            Tick();
        }
        return UIManager.currentCommonPanel;
    }
}
