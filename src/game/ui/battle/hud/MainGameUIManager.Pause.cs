/*
 * Toggles the pause panel, flips and saves the audio settings, and leads out of the level. Pause
 * stops or resumes the level along with isPause, and while that is set OnFrame calls
 * AnimatePauseBackground, which needs the materialProperty made in Init. BackToMenu and Restart
 * both end the battle's ads before they hand over to BattleScreens.
 */
using Vexa;

namespace Tessik.Game.UI;

// The pause panel, with its two switches and the ways out of the level.
public sealed partial class MainGameUIManager
{
    private const float KnobOnX = 131, KnobOffX = 14;
    private const float BackgroundSpeed = 2, BackgroundRange = 100;

    private static readonly Color SwitchOn = new(1, 1, 1), SwitchOff = new(0.35f, 0.37f, 0.37f);

    public bool isPause;
    public Renderer pauseMr = null!;
    public PropertyBlock materialProperty = null!;
    public float time;

    public void Pause()
    {
        PlayClick();
        // In any other state, such as after the end of the level, the click sounds but nothing is
        // toggled.
        if (Level.GameState is not (Game_State_Enum.S_Normal or Game_State_Enum.S_Pause))
            return;
        VexaGlobal.StartAds().CallAds(AdKeys.Break);
        // The empty text matches neither switch, so this only brings the drawing and the volume in
        // line with the settings.
        SwitchMusicOrSound("");
        isPause = !isPause;
        Show("pause", isPause);
        var opening = ComponentOf<ScaleTween>("pause");
        // Rewound on closing as well, so the next opening starts from the first frame of the
        // tween.
        opening.ResetToStart();
        if (isPause)
        {
            opening.PlayForward();
            Level.PauseGame();
            AndroidInterface.Pause();
        }
        else
        {
            Level.ResumeGame();
        }
    }

    /// <summary>Toggles "音乐" or "音效"; any other text only redraws the switches.</summary>
    public void SwitchMusicOrSound(string which)
    {
        PlayClick();
        var info = UIManager.playerInfo;
        // Exclusive or with true flips a setting and with false keeps it, so one call changes one
        // setting at most.
        info.music ^= which == "音乐";
        info.sound ^= which == "音效";
        LocalDataService.UpdatePlayerInfo(info);
        GameAudioManager.SoundLock = !info.sound;
        GameAudioManager.UpdateBGMVolume();
        DrawSwitch("music", info.music);
        DrawSwitch("sound", info.sound);
    }

    public void BackToMenu()
    {
        EndBattleAds();
        BattleScreens.LeaveToMap();
    }

    public void Restart()
    {
        EndBattleAds();
        BattleScreens.RestartLevel();
    }

    private static void EndBattleAds()
    {
        // Init put this schedule into VexaGlobal and not among the HUD's own routines, so it has
        // to be cancelled by its key.
        VexaGlobal.CancelSchedule(AdKeys.BattleTimer);
        VexaGlobal.StartAds().CallAds(AdKeys.LeaveLevel).CallRefreshBanner(AdKeys.Banner, false);
    }

    private void DrawSwitch(string name, bool isOn)
    {
        Set(name, new Vector3(isOn ? KnobOnX : KnobOffX, 0, 0));
        Set(name + "oncolor", isOn ? SwitchOn : SwitchOff);
        Set(name + "offcolor", isOn ? SwitchOff : SwitchOn);
    }

    // By the fixed step, because game time stands still.
    private void AnimatePauseBackground()
    {
        time = Maths.PingPong(time + BackgroundSpeed * Clock.Step, BackgroundRange);
        materialProperty.SetFloat("_TimeFloat", time);
        pauseMr.Properties = materialProperty;
    }
}
