/*
 * Puts a burning area on a parent object, with its light mirrored to suit the facing, and returns
 * it to the pool when its time runs out.
 */
namespace Tessik.Game.Bosses;

/// <summary>The fire around boss 9 while it rides its ball.</summary>
public sealed class Boss9Skill4() : BurningSkill(interval: 0.15f)
{
    public const float RideSeconds = 4;

    private static readonly Vector3 LightOffset = new(-0.31f, 0.76f, 0.126f);

    public SceneObject childLight = null!;
    public float releaseTime = RideSeconds;

    public void Build(SceneObject parent, Boss_Direction_Enum direction)
    {
        childLight.LocalPosition = LightOffset.WithX(LightOffset.X * (int)direction);
        Owner.SetParent(parent);
        Owner.LocalPosition = Vector3.Zero;
        releaseTime = RideSeconds;
    }

    protected override void OnFrame()
    {
        // The first test lets each countdown despawn only once; Build must refill the time to
        // start another.
        if (releaseTime > 0 && (releaseTime -= Clock.DeltaTime) <= 0)
            Despawn();
    }
}
