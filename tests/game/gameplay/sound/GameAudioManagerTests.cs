/*
 * Checks which sounds get a speaker, how loud they are and how long they last. Start stores the
 * sound and music switches and only then spawns the manager, and the tests count the speakers in
 * the scene after each call. One test calls the manager before Start to cover the case in which
 * none exists.
 */
namespace Tessik.Tests.Gameplay;

public sealed class GameAudioManagerTests : EngineTest
{
    private static List<Speaker> Voices => [.. Scenes.FindComponents<Speaker>()];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void OneShotsFollowTheSoundSwitchAndLoopsTheMusicSwitch(bool sound, bool music)
    {
        Start(sound, music);
        GameAudioManager.PlayBGM("ui_click");
        GameAudioManager.PlayAudio("ui_window");
        // With sound off, the two one-shots get no speaker; they are not merely muted.
        Assert.Equal(sound ? 2 : 0, Voices.Count);

        var loop = GameAudioManager.PlayLoopBGM("bgm_ui")!;
        // The loop plays in each case, and turning music off only mutes it.
        Assert.Equal((true, 0.5f, !music), (loop.IsPlaying, loop.Volume, loop.Mute));
    }

    [Fact]
    public void NothingPlaysWithoutAManagerOrASound()
    {
        Assert.Null(GameAudioManager.PlayLoopBGM("bgm_ui"));
        Start();
        GameAudioManager.PlayBGM("");
        GameAudioManager.PlayBGM("no_such_sound");
        Assert.Empty(Voices);
        Assert.Empty(GameAudioManager.instance!.loadedAudio);
    }

    [Fact]
    public void AnExclusiveVoiceSilencesTheOneBeforeAndOnlyPlainOneShotsOutliveTheScene()
    {
        AddFile("scenes/next.yaml", "children: []");
        Start();
        GameAudioManager.PlayAudio("ui_window");
        GameAudioManager.PlayAudio("ui_window");
        // The second exclusive voice turns the first down to 0 but leaves it in the list, ahead of
        // itself.
        Assert.Equal([0, 1], GameAudioManager.instance!.audios.Select(voice => voice.Volume));

        GameAudioManager.PlayLoopBGM("bgm_ui");
        GameAudioManager.PlayBGM("ui_start");
        Scenes.LoadNow("next");
        var survivor = Assert.Single(Voices);
        // RunUntil gives the seconds that passed, so the survivor must vanish just as its sound
        // has played out.
        Assert.Equal(survivor.Sound!.Length, RunUntil(() => !survivor.Exists()), 0.05f);
        Assert.Empty(GameAudioManager.instance.audios);
    }

    private void Start(bool sound = true, bool music = true)
    {
        var switches = UIManager.playerInfo = LocalDataService.GetPlayerInfo();
        (switches.sound, switches.music) = (sound, music);
        LocalDataService.UpdatePlayerInfo(switches);
        Spawn("GameAudioManager: {}");
    }
}
