namespace Tessik.Game.Bosses;

/// <summary>A boss's senses: every physics step it looks for the ground, lays the shadow on it, and measures the walls.</summary>
public class BossControll : EnemyComponent
{
    /// <summary>The distance reported for a side without a wall in sight.</summary>
    public const float NoWall = 9999;

    private const float GroundRayLift = 0.1f;
    private const float ShadowLift = 0.03f;
    private const float WallSight = 20;

    /// <summary>How far below the boss's origin the ground is looked for.</summary>
    public float m_RayOffSet = 0.5f;

    public bool m_ColliderBelow;
    public bool m_ColliderLeft;
    public bool m_ColliderRight;
    public LayerMask layer;
    public BossAIData? bossAIData;
    public SceneObject? shadow;

    /// <summary>Half the width of the body.</summary>
    public float width;

    public BossAIData m_BossAIDat => bossAIData ??= Require<BossAIData>();

    public virtual void Reset() => m_ColliderBelow = m_ColliderLeft = m_ColliderRight = false;

    public void VerticalForce(float force) => ExternalForce(new Vector3(0, force, 0));

    public void HorizonalForce(float force) => ExternalForce(new Vector3(force, 0, 0));

    public void ExternalForce(Vector3 velocity) => Owner.LocalPosition += velocity * Clock.Scale;

    protected override void OnStart()
    {
        shadow = Owner.Find("shadow");
        width = MCollider.Bounds.Size.X / 2;
    }

    protected override void OnPhysicsStep()
    {
        Reset();
        SenseGround();
        (m_ColliderLeft, m_BossAIDat.leftDistance) = SenseWall(Vector3.Left);
        (m_ColliderRight, m_BossAIDat.rightDistance) = SenseWall(Vector3.Right);
    }

    private void SenseGround()
    {
        var origin = Owner.Position + Vector3.Up * GroundRayLift;
        if (Cast(origin, Vector3.Down, m_RayOffSet + GroundRayLift) is { } ground)
        {
            m_ColliderBelow = true;
            shadow?.Position = origin + Vector3.Up * (ShadowLift - ground.distance);
        }
        shadow?.SetActive(m_ColliderBelow);
    }

    private (bool InSight, float Distance) SenseWall(Vector3 direction) =>
        Cast(Owner.Position, direction, width + WallSight) is { } hit
        && hit is { layer: "Wall" or "AirWall" } or { layer: "Terrain", tag: "Wall" }
            ? (true, hit.distance)
            : (false, NoWall);

    private HitBox? Cast(Vector3 origin, Vector3 direction, float length) =>
        GeneralFunction.DrawDebugRay(origin, direction, length, layer);
}
