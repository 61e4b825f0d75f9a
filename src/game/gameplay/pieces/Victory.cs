namespace Tessik.Game.Gameplay;

/// <summary>Ends a level that is won: over a boss, at the terminal, by helicopter, or after the last wave.</summary>
public static class Victory
{
    private const float SlowMotionSeconds = 0.1f;

    public static void Declare(float slowMotion = SlowMotionSeconds)
    {
        LevelManager.gameIsOver = true;
        LevelManager.Instance.WaitTimeWin = slowMotion;
        LevelManager.Instance.GameState = Game_State_Enum.S_Win;
        PlayerController.curPlayer.GameFinish();
    }
}
