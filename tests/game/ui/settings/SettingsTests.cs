/*
 * Changes sound, music and resolution in the settings and checks that each choice holds at once
 * and after a restart. OpenFromLogo starts the game again from its first scene, so a second call
 * shows what was really saved.
 */
namespace Tessik.Tests.UI;

public sealed class SettingsTests : MenuTest
{
    [Fact]
    public void TheSwitchesAreSavedAndSoundComesBackAfterAStartWithoutIt()
    {
        OpenFromLogo();
        Click("MusicSwitch", "SoundSwitch");
        Assert.Equal((false, false, true), (Saved.music, Saved.sound, GameAudioManager.bgm!.Mute));

        OpenFromLogo();
        // A start with sound off leaves the lock set, and switching sound on must lift it.
        Assert.True(GameAudioManager.SoundLock);
        Click("MusicSwitch", "SoundSwitch");
        Assert.Equal((true, true, false), (Saved.music, Saved.sound, GameAudioManager.bgm!.Mute));
        Assert.False(GameAudioManager.SoundLock);
    }

    /// <summary>
    /// The sizes are 70 and 60 percent of 1920 by 1080, plus one pixel each way.
    /// </summary>
    [Theory]
    [InlineData("resolutionmidium", 1345, 757)]
    [InlineData("resolutionlow", 1153, 649)]
    public void AResolutionHoldsAtOnceAndAtTheNextStart(string choice, int width, int height)
    {
        OpenFromLogo();
        Click(choice);
        Assert.Equal((width, height), (Display.RenderWidth, Display.RenderHeight));

        OpenFromLogo();
        Assert.Equal((width, height), (Display.RenderWidth, Display.RenderHeight));
        Click("resolutionhigh");
        Assert.Equal((1920, 1080), (Display.RenderWidth, Display.RenderHeight));
    }

    private void OpenFromLogo()
    {
        Restart(GameRun.FirstScene);
        Click("Settings");
    }
}
