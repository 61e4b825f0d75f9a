namespace Tessik.Game.Gameplay;

/// <summary>Sets the player down at a level's start and carries them off at its end. Its clips time both flights.</summary>
public class Helicopter : Component
{
    private const float BoardingSeconds = 0.35f;
    private const float DepartureDistance = 15, DepartureSeconds = 2;
    private const float DropBelowLandPoint = 0.5f;

    public Animator animator = null!;
    public PositionTween tp = null!;
    public SceneObject landPoint = null!;

    /// <summary>Flies in to the start point. Not for a template whose "move" clip calls <see cref="BuildEnding"/>.</summary>
    public void BuildOpenning()
    {
        var start = LevelManager.Instance.sceneManager.startPoint.Position;
        PlanFlight(new Vector3(start.X, Owner.Position.Y, 0), () => animator.SetTrigger("idle"));
        tp.PlayForward();
        SpinUp();
    }

    public IEnumerator<Wait> EndingAnimation()
    {
        yield return Wait.Seconds(BoardingSeconds);
        PlayerController.curPlayer.Owner.SetActive(false);
        SpinUp();
    }

    /// <summary>Prepares the flight out, whose end wins the level. <see cref="TakeOff"/> begins it.</summary>
    public void BuildEnding()
    {
        tp.Duration = DepartureSeconds;
        PlanFlight(Owner.Position + Vector3.Right * DepartureDistance, () => LevelManager.Instance.DeclareWin());
    }

    public void TakeOff() => tp.PlayForward();

    public void OnStop()
    {
        var player = PlayerController.curPlayer.Owner;
        player.SetParent(null);
        player.Position = landPoint.Position + Vector3.Down * DropBelowLandPoint;
    }

    private void PlanFlight(Vector3 destination, Action arrived)
    {
        tp.From = Owner.LocalPosition;
        tp.To = Owner.Parent?.ToLocal(destination) ?? destination;
        tp.Finished = arrived;
        tp.ResetToStart();
    }

    private void SpinUp()
    {
        animator.SetTrigger("move");
        GameAudioManager.PlayBGM("helicopter");
    }
}
