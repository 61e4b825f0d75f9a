/*
 * Reacts to the player's first collision by sinking the plate and launching a spear at the same
 * moment. Both movements are tweens, and their Finished handlers do the cleaning up.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A pressure plate. Stepped on, it sinks away and sends a spear across the player's path.</summary>
public class ShootingSpearTrigger : Component
{
    private const float LingerSeconds = 0.5f;
    private static readonly Vector3 LaunchOffset = new(10, 1, 0);
    private static readonly Vector3 Flight = new(-20, 0, 0);

    public PositionTween tp = null!;
    public BoxCollider curCollider = null!;
    public bool triggerIsDone;

    public static void Fire()
    {
        // Placed relative to the hero, not the plate: a hero at X 3 gets a spear flying from 13 to
        // -7.
        var from = Hero.Position.WithZ(0) + LaunchOffset;
        var spear = Placeholder.Piece("ShootingSpear").Instantiate(from, Quaternion.Identity);
        var flight = spear.Require<PositionTween>();
        (flight.From, flight.To) = (from, from + Flight);
        flight.Finished = () => spear.Destroy();
        flight.PlayForward();
    }

    protected override void OnCollisionBegin(Collision collision)
    {
        if (!collision.IsPlayer() || triggerIsDone)
            return;

        // Set at once, because the plate can still be touched while it sinks.
        triggerIsDone = true;
        tp.Finished = () =>
        {
            curCollider.Enabled = false;
            Owner.Destroy(LingerSeconds);
        };
        tp.PlayForward();
        Fire();
    }
}
