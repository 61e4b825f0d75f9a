namespace Tessik.Game.Gameplay;

/// <summary>Switches a body between hanging in place and falling freely.</summary>
public static class Falling
{
    public static void Drop(this Body body) => (body.IsKinematic, body.UseGravity) = (false, true);

    public static void Hold(this Body body) => (body.Velocity, body.IsKinematic, body.UseGravity) = (Vector3.Zero, true, false);
}
