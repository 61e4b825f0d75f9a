/*
 * Flips the player's music, sound and resolution settings and redraws the popup from the shared
 * player record, so that record is the state and the widgets only mirror it. A handler changes the
 * record first, then calls Save, which redraws and writes, and last applies the change to the
 * audio or the display. Init must run before a resolution is chosen, since it fills in the sizes
 * that ResolutionSwitch passes on.
 */
namespace Tessik.Game.UI;

/// <summary>The settings popup: music, sound and resolution, each saved as it is switched.</summary>
public sealed class SettingsUIManager : GameCtrlBase
{
    private static readonly Color ActiveColor = new(1, 0.58f, 0, 1), IdleColor = new(0.49f, 0.28f, 0, 1);
    private static readonly Vector3 KnobOff = new(0, 0, 180);

    /// <summary>
    /// The sizes derive from the one recorded at start-up, not from the present display, so
    /// switching back and forth does not shrink them further.
    /// </summary>
    public int highResolutionWidth, highResolutionHeight;
    public int mideumResolutionWidth, mideumResolutionHeight;
    public int lowResolutionWidth, lowResolutionHeight;

    private static PlayerInfo Player => UIManager.playerInfo;

    public static void OpenSettingsPanel() => Open<SettingsUIManager>(UIManager.MenuFolder + "SettingsPanel", UIManager.uiRoot);

    public override void Init()
    {
        (highResolutionWidth, highResolutionHeight) = (Logo.currentResolutionWidth, Logo.currentResolutionHeight);
        (mideumResolutionWidth, mideumResolutionHeight) = Resolutions.MediumSize;
        (lowResolutionWidth, lowResolutionHeight) = Resolutions.LowSize;
        InitUI();
        base.Init();
    }

    public void InitUI()
    {
        ShowSwitch("music", Player.music);
        ShowSwitch("sound", Player.sound);
        ShowChoice("resolutionhigh", Resolutions.High);
        ShowChoice("resolutionmidium", Resolutions.Medium);
        ShowChoice("resolutionlow", Resolutions.Low);
    }

    public void MusicSwitch()
    {
        PlayClick();
        Player.music = !Player.music;
        Save();
        GameAudioManager.UpdateBGMVolume();
    }

    public void SoundSwitch()
    {
        PlayClick();
        Player.sound = !Player.sound;
        Save();
        // The lock is the inverse of the setting, so it must be read after the flip above.
        GameAudioManager.SoundLock = !Player.sound;
    }

    public void ResolutionSwitch(string resolution)
    {
        // Choosing the resolution already in force ends here, without a click sound, a write or a
        // display change.
        if (resolution == Player.resolution)
            return;
        PlayClick();
        Player.resolution = resolution;
        Save();
        if (resolution == Resolutions.High)
            Display.SetResolution(highResolutionWidth, highResolutionHeight);
        else if (resolution == Resolutions.Medium)
            Display.SetResolution(mideumResolutionWidth, mideumResolutionHeight);
        else if (resolution == Resolutions.Low)
            Display.SetResolution(lowResolutionWidth, lowResolutionHeight);
    }

    private void Save()
    {
        // Both steps read the player record, so callers must change it before they call Save.
        InitUI();
        LocalDataService.UpdatePlayerInfo(Player);
    }

    private void ShowSwitch(string key, bool on)
    {
        Set(key, on ? Vector3.Zero : KnobOff);
        Set($"{key}labelon", on ? ActiveColor : IdleColor);
        Set($"{key}labeloff", on ? IdleColor : ActiveColor);
    }

    private void ShowChoice(string key, string resolution)
    {
        // The saved text itself is compared, so the highlight follows the record and not the
        // display's actual size.
        var chosen = Player.resolution == resolution;
        Set(key, chosen ? Color.White : Color.Black);
        Set($"{key}label", chosen ? ActiveColor : IdleColor);
    }
}
