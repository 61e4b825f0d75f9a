namespace Tessik.Game.Gameplay;

/// <summary>A tied-up prisoner. The closing dialogue frees him, and his clip has him stand up and walk away.</summary>
public class Hostage : Component
{
    private const float WalkDistance = 5;

    public Animator animator = null!;
    public SceneObject rope = null!;
    public PositionTween tp = null!;

    public void Move() => animator.SetTrigger("move");

    public void OnStandUp() => rope.SetActive(false);

    public void OnMove()
    {
        Owner.LocalEuler = new Vector3(0, 180, 0);
        tp.From = Owner.LocalPosition;
        tp.To = tp.From - Vector3.Forward * WalkDistance;
        tp.Restart();
    }
}
