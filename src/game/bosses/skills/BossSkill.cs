namespace Tessik.Game.Bosses;

/// <summary>Something of a boss's that can hurt the player. An invincible player is never touched by one.</summary>
public abstract class BossSkill : Component
{
    private const float BurstShake = 0.1f;

    protected virtual float Damage => Arena.BossDamage;

    protected static bool IsPlayer(Collider other) => other.Owner.Tag == "Player";

    protected static bool IsWall(Collider other) => other.Owner.Tag == "Wall";

    /// <summary>The angle that points a shell's nose along <paramref name="travel"/>; 0 is towards -x, 90 down.</summary>
    protected static float NoseAngle(Vector3 travel) =>
        Maths.Repeat(180 + MathF.Atan2(travel.Y, travel.X) * Maths.Rad2Deg, 360);

    /// <summary>How steep <paramref name="travel"/> is, from 0 to 90 degrees.</summary>
    protected static float Slope(Vector3 travel) => MathF.Atan2(Math.Abs(travel.Y), Math.Abs(travel.X)) * Maths.Rad2Deg;

    /// <returns>Whether <paramref name="other"/> was the player and took the blow.</returns>
    protected bool TryHurt(Collider other)
    {
        if (!IsPlayer(other) || Arena.Player.invincible)
            return false;
        Arena.Player.TakeDamage(Damage, DAMAGE_TYPE_ENUM.damage_type_normal);
        return true;
    }

    protected void Fly(Vector3 direction, float speed) => Owner.Position += direction * speed * Clock.DeltaTime;

    protected void Despawn() => Arena.Pool.Despawn(Owner);

    /// <summary>Leaves an effect in its place and goes back to the pool.</summary>
    protected void Burst(string effect, float shakeSeconds = 0)
    {
        if (shakeSeconds > 0)
            Arena.Shake(shakeSeconds, BurstShake);
        Arena.Pool.Spawn(effect, Owner.Position);
        Despawn();
    }
}
