/*
 * Build lights the fire, OnFrame counts it down, and SetBurning switches the collider and the
 * particles together.
 */
namespace Tessik.Game.Bosses;

/// <summary>The fire around a lit bomb of boss 7.</summary>
public sealed class Boss7Skill4() : BurningSkill(interval: 0.25f)
{
    private const float BurningSeconds = 5;
    private const float DyingSeconds = 0.5f;

    public List<Particles> particleSystems = [];
    public Collider curCollider = null!;
    public float releaseTime = BurningSeconds;

    public void Build()
    {
        damageTime = 0;
        releaseTime = BurningSeconds;
        SetBurning(true);
    }

    protected override void OnFrame()
    {
        // The first test lets the end run once per Build; without it, each frame of the
        // half-second despawn delay would ask for another despawn.
        if (releaseTime > 0 && (releaseTime -= Clock.DeltaTime) <= 0)
        {
            SetBurning(false);
            Arena.Pool.Despawn(Owner, DyingSeconds);
        }
    }

    private void SetBurning(bool on)
    {
        curCollider.Enabled = on;
        SetEmitting(particleSystems, on);
    }
}
