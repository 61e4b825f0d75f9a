namespace Tessik.Game.Gameplay;

/// <summary>The captive doctor, who gestures while the closing dialogue shows his lines.</summary>
public class DrMarvoth : Component
{
    public Animator animator = null!;

    public void Idle() => animator.SetTrigger("idle");

    public void Talk() => animator.SetTrigger("talk");
}
