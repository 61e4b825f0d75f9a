/*
 * Matches the tag of the touched collider's owner exactly; the vulnerable check reads the current
 * player only once the tag has matched, so other contacts never need one.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Tells by tag what a piece has touched.</summary>
public static class Contacts
{
    public static bool IsPlayer(this Collider other) => other.Owner.Tag == "Player";

    public static bool IsPlayer(this Collision collision) => collision.Collider.IsPlayer();

    public static bool IsVulnerablePlayer(this Collider other) => other.IsPlayer() && !PlayerController.curPlayer.invincible;

    public static bool IsGroundOrWall(this Collider other) => other.Owner.Tag is "Terrain" or "Wall";
}
