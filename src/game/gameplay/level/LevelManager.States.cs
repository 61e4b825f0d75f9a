/*
 * Drives the battle from its start to the result screen. OnFrame does the timed steps: death leads
 * to the revive offer, and victory slow motion leads to the closing dialogue or the result.
 * Assigning GameState runs an entry action, while code that needs none writes m_GameState
 * directly. Several states also change Clock.Scale, so whoever leaves them must restore it. Both
 * outcomes end in ShowResult.
 */
using static Tessik.Game.Gameplay.Game_State_Enum;

namespace Tessik.Game.Gameplay;

public sealed partial class LevelManager
{
    private const float DeathTimeScale = 0.5f;
    private const float DeathShownFor = 0.75f;
    private const float VictoryTimeScale = 0.2f;
    private const float ShortSlowMotion = 0.1f;
    private const float ReviveShield = 2;

    public float dieTime;
    public Game_State_Enum m_GameState;
    public float WaitTimeLose;
    public float WaitTimeWin;

    private RebornPopup? reviveOffer;

    /// <summary>
    /// Set by the first ShowResult, so that the result panel is opened once.
    /// </summary>
    private bool resultIsDue;

    /// <summary>Writing runs the entry action of the new state, then stores it.</summary>
    public Game_State_Enum GameState
    {
        get => m_GameState;
        set
        {
            // Runs while m_GameState still holds the old state.
            Enter(value);
            m_GameState = value;
        }
    }

    /// <summary>Wins the level after <paramref name="slowMotion"/> game seconds, unless it is already won or lost.</summary>
    public void DeclareWin(float slowMotion = ShortSlowMotion)
    {
        // Waiting, an open revive offer and a pause are not in this list, so a win can still
        // arrive during them.
        if (m_GameState is S_Over or S_Win or S_Talking or S_RealOver)
            return;
        gameIsOver = true;
        WaitTimeWin = slowMotion;
        GameState = S_Win;
        PlayerController.curPlayer.GameFinish();
    }

    public void PauseGame()
    {
        // Only a running fight can be paused; death and victory keep their own clock speed.
        if (m_GameState == S_Normal)
            (Clock.Scale, m_GameState) = (0, S_Pause);
    }

    /// <summary>A dialogue stops the fighters but not the clock.</summary>
    public void PauseGameByTalking()
    {
        // The panel is hidden in any state, even when the state itself does not change.
        maingameUI?.SetActive(false);
        if (m_GameState == S_Normal)
            m_GameState = S_Pause;
    }

    public void ResumeGame()
    {
        // Ends both kinds of pause; after a dialogue the clock is already at 1.
        if (m_GameState == S_Pause)
            (Clock.Scale, m_GameState) = (1, S_Normal);
    }

    public void ReviceAll()
    {
        PlayerController.curPlayer.Reborn();
        PlayerController.curPlayer.Invincible(ReviveShield, needInvincibleEffect: false);
        m_GameState = S_Normal;
    }

    public void GameOver() => MainGameResultUIManager.OpenMainGameResultPanel(uiroot);

    internal void BeginBattle()
    {
        gameIsBegin = true;
        StartTime = Clock.Time;
        maingameUI = MainGameUIManager.OpenMainGamePanel();
    }

    protected override void OnFrame()
    {
        if (!gameIsBegin)
            return;
        switch (m_GameState)
        {
            case S_Waiting:
                Clock.Scale = DeathTimeScale;
                // A dieTime of 0 means that no death time is set, and the offer is held back.
                if (dieTime != 0 && Clock.Time - dieTime >= DeathShownFor)
                    GameState = S_Revice;
                break;
            case S_Win:
                RunVictory();
                break;
            case S_Over when WaitTimeLose <= 0:
                ShowResult();
                break;
        }
    }

    private void Enter(Game_State_Enum state)
    {
        switch (state)
        {
            case S_Revice:
                reviveOffer = RebornPopup.OpenRebornPopup(AcceptRevive, DeclineRevive);
                break;
            case S_RealOver:
                GameOver();
                break;
            case S_Win:
                // A shot still in flight can win the level for a dead hero; the offer then goes without an answer.
                reviveOffer?.Owner.Destroy();
                GameAudioManager.PlayBGM("ui_victory");
                break;
        }
    }

    private void AcceptRevive()
    {
        // An answer counts only while the offer stands, so a late one cannot undo a win.
        if (m_GameState != S_Revice)
            return;
        ReviceAll();
        // The death scene left the clock at half speed, and ReviceAll does not reset it.
        Clock.Scale = 1;
    }

    private void DeclineRevive()
    {
        if (m_GameState != S_Revice)
            return;
        (Clock.Scale, IsWin, m_GameState) = (1, false, S_Over);
        GameAudioManager.PlayBGM("ui_defeat");
    }

    private void RunVictory()
    {
        // The wait is counted in slowed time: 0.1 game seconds at a scale of 0.2 last about half a
        // real second.
        if (WaitTimeWin > 0)
        {
            Clock.Scale = VictoryTimeScale;
            WaitTimeWin -= Clock.DeltaTime;
            return;
        }
        IsWin = true;
        if (Dialogue(DialogueMoment.AfterWin) is [_, ..] lines)
        {
            // OnFrame has no case for S_Talking, so nothing moves on until the dialogue panel
            // calls ShowResult.
            m_GameState = S_Talking;
            TalkingUIManager.OpenTalkingPanel(lines, ShowResult);
        }
        else
        {
            ShowResult();
        }
    }

    private void ShowResult()
    {
        if (resultIsDue)
            return;
        (resultIsDue, Clock.Scale) = (true, 1);
        GameState = S_RealOver;
    }
}
