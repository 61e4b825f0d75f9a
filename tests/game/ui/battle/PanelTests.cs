/*
 * Runs dialogues, guide pages and the pause panel over a live level and checks what each does to
 * the game state, the clock and the HUD. Dialogue lines type and advance by themselves as the
 * clock runs, so several tests wait for a line's index or an animation state. The rescue cases
 * open a second level with a prisoner in it, and the last test walks through whole scene changes.
 */
namespace Tessik.Tests.BattleUI;

public sealed class PanelTests : BattleScreenTest
{
    public PanelTests() => OpenLevel();

    [Fact]
    public void AFullDialogueTypesHoldsTheLevelAndHandsTheHudBackWithItsClockRunning()
    {
        Talk(3, new string('好', 30));
        Run(0.5f);
        // 15 of 30 characters after half a second means 30 a second.
        Assert.Equal((15, Game_State_Enum.S_Pause, false), (TextOf("content2").Length, Level.GameState, Hud.Owner.IsActive));

        // At that pace the line is complete after one second; the panel closes at about three,
        // which leaves two to read it.
        Assert.Equal(2.5f, RunUntil(() => Hud.Owner.IsActive), 0.06f);
        Run(2.5f);
        // Only 2.5 seconds have passed since the dialogue closed, so 00:05 proves that the mission
        // clock ran on beneath it.
        Assert.Equal(("00:05", Game_State_Enum.S_Normal), (TextOf("mission2num"), Level.GameState));
    }

    [Fact]
    public void TheHostageGetsUpOnHisSecondLine()
    {
        var dialogue = Rescue("Hostage", "head_Oskel");
        var animator = dialogue.hostage!.animator;
        RunUntil(() => dialogue.index == 1 && !dialogue.isTyping);
        Assert.True(animator.IsInState("tied"));
        RunUntil(() => animator.IsInState("getUp"));
        Assert.Equal(2, dialogue.index);
    }

    [Fact]
    public void TheDoctorGesturesOnlyOverHisOwnLines()
    {
        var dialogue = Rescue("Doctor", "head_MV");
        Run(1);
        Assert.True(dialogue.DrMarvoth!.animator.IsInState("talk"));
        // By now the hero's line is up, and the doctor has to stop gesturing.
        Run(2);
        Assert.True(dialogue.DrMarvoth.animator.IsInState("idle"));
    }

    [Fact]
    public void SkippingLeavesTheLaterLinesUnseen()
    {
        Talk(3, "一", "二");
        Pointer.Click("SkipButton");

        Assert.Null(Scenes.FindComponent<TalkingUIManager>());
        // Only the line that was on screen gets a record; the second, 9001, must have none.
        Assert.True(LocalDataService.GetDyTalkingByStId(9000)!.shown);
        Assert.Null(LocalDataService.GetDyTalkingByStId(9001));
    }

    [Fact]
    public void ASmallDialogueThatEndsUnderThePausePanelLeavesTheGamePaused()
    {
        Talk(2, "小心");
        Pointer.Click("PauseButton");
        // The dialogue ends by itself here, and its end must not lift a pause that the player
        // asked for.
        RunUntil(() => Scenes.FindComponent<TalkingUIManager>() is null);

        Assert.Equal((Game_State_Enum.S_Pause, 0), (Level.GameState, Clock.Scale));
    }

    /// <summary>
    /// Page 3 is the only one of the four that sets isGuiding; each stays open until its key is
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData(1, Key.D)]
    [InlineData(2, Key.J)]
    [InlineData(3, Key.Space)]
    [InlineData(4, Key.U)]
    public void AGuidePageGoesOnceItsKeyIsTried(int page, Key key)
    {
        GameGuideManager.OpenGuidePanel(page);
        Run(3);
        Assert.Equal((true, page == 3), (GameGuideManager.instance.Exists(), GameGuideManager.isGuiding));

        Tap(key);
        Assert.False(GameGuideManager.isGuiding);
        RunUntil(() => GameGuideManager.instance is null, limit: 3);
    }

    [Fact]
    public void ThePauseSwitchesAreSavedAndThePanelCoversTheControls()
    {
        int gun = Hero.Data.PrimaryWeapon.ID;
        Pointer.Click("PauseButton");
        Pointer.Click("music");
        Pointer.Click("sound");
        // Clicks the spot where the button lies, so that whatever is on top gets the click; the
        // gun must stay the same.
        Pointer.ClickAt(Tools.PointerDriver.Find("BtnChangeWeapon")!.ScreenBounds.Center);

        Assert.Equal((false, false, true), (Saved.music, Saved.sound, GameAudioManager.SoundLock));
        Assert.Equal(14, Hud.ObjectOf("music").LocalPosition.X);
        Assert.Equal(gun, Hero.Data.PrimaryWeapon.ID);
    }

    [Fact]
    public void RestartingAndLeavingFromThePausePanelWorkAgainAndAgain()
    {
        // Repeated so that static state left by one round can spoil the next. The open guide page
        // is there to be cleared by the restart.
        for (int round = 0; round < 3; round++)
        {
            GameGuideManager.OpenGuidePanel(3);
            Leave("pause/Again", "scene_map_03");
            Assert.False(GameGuideManager.isGuiding);

            Leave("pause/Leave", "scene_ui");
            Assert.Equal(2, UIManager.currentCommonPanel.curPanelIndex);
            Scenes.LoadNow("scene_map_03");
            AwaitBattle();
        }
    }

    private static void AwaitBattle() => RunUntil(() => SkipDialogue() && Hud.Exists());

    private void Leave(string button, string scene)
    {
        Pointer.Click("PauseButton");
        Pointer.Click(button);
        // A restart loads a scene of the same name, so the loading scene is awaited first;
        // otherwise the next wait would end at once.
        RunUntil(() => Scenes.ActiveName == "scene_loading");
        RunUntil(() => Scenes.ActiveName == scene);
        Tick();
        if (scene != "scene_ui")
            AwaitBattle();
        Assert.Equal(1, Clock.Scale);
    }

    private TalkingUIManager Rescue(string prisoner, string head)
    {
        OpenLevel($"{Floor}, {{use: level/{prisoner}, at: [8, 0]}}");
        var lines = new[] { head, "head_hero", head }
            .Select((icon, i) => new StTalking { id = 9000 + i, position = 5, icon = icon, content = "走吧" });
        return TalkingUIManager.OpenTalkingPanel(lines, null).Require<TalkingUIManager>();
    }
}
