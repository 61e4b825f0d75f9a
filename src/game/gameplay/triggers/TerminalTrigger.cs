namespace Tessik.Game.Gameplay;

/// <summary>The end of a level: the closing dialogue, then the helicopter if there is one, then the win.</summary>
public class TerminalTrigger : Component
{
    private bool reached;

    protected override void OnTriggerEnter(Collider other)
    {
        // A player who arrives in mid-jump can leave the volume and fall back into it.
        if (reached || !other.IsPlayer() || PlayerController.curPlayer.isDead)
            return;

        var level = LevelManager.Instance;
        reached = true;
        LevelManager.gameIsOver = true;
        PlayerController.curPlayer.inputBlock = true;
        level.maingameUI?.SetActive(false);

        var lines = level.Dialogue(DialogueMoment.EndPoint);
        if (lines.Count > 0)
            TalkingUIManager.OpenTalkingPanel(lines, Leave);
        else
            Leave();
    }

    private void Leave()
    {
        var helicopter = LevelManager.Instance.sceneManager.endingHelicopter;
        if (helicopter.Exists())
            StartRoutine(helicopter.EndingAnimation());
        else
            LevelManager.Instance.DeclareWin();
    }
}
