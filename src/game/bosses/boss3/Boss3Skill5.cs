namespace Tessik.Game.Bosses;

/// <summary>The falling part of a bomb of boss 3, whose pooled parent marks the spot on the floor.</summary>
public sealed class Boss3Skill5 : SingleHitSkill
{
    private const float DropHeight = 20;
    private const float FallSpeed = 7.5f;

    public SceneObject bullet = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        bullet.LocalPosition = Vector3.Up * DropHeight;
    }

    protected override void OnFrame() => bullet.Position -= bullet.Up * FallSpeed * Clock.DeltaTime;

    protected override void OnHit() => Arena.Pool.Despawn(Owner.Parent);
}
