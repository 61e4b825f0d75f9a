/*
 * Tilts the rope by its drop type, restarts the unrolling tween and remembers the trooper who is
 * released when it ends. Build starts each drop, OnFrame fits the texture to the rope's current
 * length, and OnDisable sets the first child back to its rolled-up scale.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The rope that a trooper slides in on. Its tween unrolls it, and lets the trooper go when it finishes.</summary>
public class Rope : Component
{
    public enum RopeDownType
    {
        Nothing,
        RopeDownType1,
        RopeDownType2,
        RopeDownType3,
        RopeDownType4,
        RopeDownType5,
        RopeDownType6,
    }

    private const float TwistsPerLength = 2;
    private static readonly Vector3 RolledUp = new(8, 0, 8);

    public ScaleTween tweenScale = null!;
    public EnemyGroundAI? enemy;
    public Model rope = null!;
    public Material ropeMaterial = null!;

    public void Build(int ropeDownType, EnemyGroundAI enemy)
    {
        this.enemy = enemy;
        // Types 1 to 6 choose a fixed tilt; Nothing or an unlisted number keeps the angle the
        // object already has.
        Owner.LocalEuler = (RopeDownType)ropeDownType switch
        {
            RopeDownType.RopeDownType1 => Vector3.Zero,
            RopeDownType.RopeDownType2 => new(0, 0, 45),
            RopeDownType.RopeDownType3 => new(0, 0, -45),
            RopeDownType.RopeDownType4 => new(0, 0, 30),
            RopeDownType.RopeDownType5 => new(0, 0, -30),
            RopeDownType.RopeDownType6 => new(30, 0, 0),
            _ => Owner.LocalEuler,
        };
        tweenScale.Restart();
    }

    public void RopeDownFinishCallBack() => enemy?.SetSpawnState();

    protected override void OnCreate() => ropeMaterial = rope.Material;

    /// <summary>
    /// Tiling follows the length so that the twists repeat instead of stretching: a Y scale of 3
    /// gives 6 repeats.
    /// </summary>
    protected override void OnFrame() => ropeMaterial.Tiling = new Vector2(1, rope.Owner.LocalScale.Y * TwistsPerLength);

    protected override void OnDisable() => Owner.Children[0].LocalScale = RolledUp;
}
