namespace Tessik.Game.Bosses;

/// <summary>Boss 7's wave of fire, which stands on the floor for a second and then runs towards the player.</summary>
public sealed class Boss7Skill3() : BurningSkill(interval: 0.25f)
{
    private const float RunLength = 12.5f;
    private const float RunSeconds = 2;

    public List<Particles> particleSystems = [];
    public PositionTween tp = null!;

    public void Build()
    {
        damageTime = 0;
        SetEmitting(particleSystems, true);
        StartRoutine(Run());
    }

    private IEnumerator<Wait> Run()
    {
        Owner.Position = new Vector3(Owner.Position.X, Arena.Player.terrainHeight, Arena.PlayerPosition.Z);
        yield return Wait.Seconds(1);
        var heading = Owner.Position.X < Arena.PlayerPosition.X ? Vector3.Right : Vector3.Left;
        tp.MoveBy(heading * RunLength, RunSeconds);
        yield return Wait.Seconds(RunSeconds + 1);
        SetEmitting(particleSystems, false);
        Despawn();
    }
}
