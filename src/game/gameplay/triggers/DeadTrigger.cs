namespace Tessik.Game.Gameplay;

/// <summary>A fall zone. It kills the player, who is revived at the "RebornPos" beside it.</summary>
public class DeadTrigger : Component
{
    public SceneObject rebornPos = null!;

    protected override void OnStart() => rebornPos = this.RequireSibling("RebornPos");

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            PlayerController.curPlayer.FallInto(this);
    }
}
