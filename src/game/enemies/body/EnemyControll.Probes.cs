/*
 * Senses the surroundings of an enemy with short rays and keeps the results in fields that the AI
 * reads between physics steps. OnCreate measures the collider first, because the ray origins and
 * lengths depend on its width and height. Each physics step then clears the flags and probes below
 * and to the sides. CheckRayToAbove is not part of that step and has to be called separately.
 */
namespace Tessik.Game.Enemies;

// The rays that tell the AI about ground, ledges, walls and ceilings. They run whether or not the battle does.
public partial class EnemyControll
{
    /// <summary>
    /// Starts the downward rays above the body's position, so with the default length of 0.5 they
    /// reach 0.3 below it.
    /// </summary>
    private const float ProbeLift = 0.2f;
    private const float WallMargin = 0.15f;
    private const float ShadowLift = 0.03f;

    public float m_RayOffSet = 0.5f;
    public bool m_ColliderBelow;
    public bool m_ColliderLeftBelow;
    public bool m_ColliderRightBelow;
    public bool m_ColliderLeft;
    public SceneObject? leftSceneObject;
    public bool m_ColliderRight;
    public SceneObject? rightSceneObject;
    public bool m_ColliderAbove;
    /// <summary>
    /// Keeps the height of the last ground found while the body is in the air.
    /// </summary>
    public float terrainHeight;
    public string? tempRoad;
    public SceneObject? tempRoadTransform;
    public string? tempTop;
    public SceneObject? tempTopTransform;
    public LayerMask layer;
    public SceneObject? shadow;
    public float height;

    /// <summary>Half the collider's width.</summary>
    public float width;

    private LayerMask wallLayers;

    /// <summary>
    /// A missing floor blocks as much as a wall does, so a body in the air counts as blocked on
    /// both sides.
    /// </summary>
    protected bool IsLeftBlocked => m_ColliderLeft || !m_ColliderLeftBelow;

    protected bool IsRightBlocked => m_ColliderRight || !m_ColliderRightBelow;

    protected bool IsWayBlocked => (FacesLeft && IsLeftBlocked) || (FacesRight && IsRightBlocked);

    protected bool IsLedgeAhead => (FacesLeft && !m_ColliderLeftBelow) || (FacesRight && !m_ColliderRightBelow);

    protected SceneObject? WallAhead => FacesLeft ? leftSceneObject : FacesRight ? rightSceneObject : null;

    /// <summary>
    /// The downward and upward probes only ever set their flags, so without this a flag would stay
    /// true after the ground is gone. The found objects and terrainHeight are kept.
    /// </summary>
    public virtual void Reset() =>
        m_ColliderBelow = m_ColliderLeftBelow = m_ColliderRightBelow = m_ColliderLeft = m_ColliderRight = m_ColliderAbove = false;

    public void CheckRayToBelow()
    {
        var origin = Owner.Position + Vector3.Up * ProbeLift;
        if (Probe(origin, Vector3.Down, m_RayOffSet, layer) is { } ground)
        {
            m_ColliderBelow = true;
            terrainHeight = ground.value.Position.Y;
            tempRoad = ground.value.Parent?.Parent?.Name;
            tempRoadTransform = ground.value;
            // Puts the shadow 0.03 above the hit: with ground 0.2 below the origin, it moves 0.17
            // down from there.
            shadow?.Position = origin + Vector3.Up * (ShadowLift - ground.distance);
        }

        // These two rays start at the collider's edges, so a ledge shows up while the middle still
        // has ground.
        m_ColliderLeftBelow |= Probe(origin + Vector3.Left * width, Vector3.Down, m_RayOffSet, layer) != null;
        m_ColliderRightBelow |= Probe(origin + Vector3.Right * width, Vector3.Down, m_RayOffSet, layer) != null;
        shadow?.SetActive(m_ColliderBelow);
    }

    public void CheckRayToSide()
    {
        leftSceneObject = FindWall(Vector3.Left);
        rightSceneObject = FindWall(Vector3.Right);
        m_ColliderLeft = leftSceneObject != null;
        m_ColliderRight = rightSceneObject != null;
    }

    public void CheckRayToAbove()
    {
        // Starts at the top of the collider, not at the body's position.
        if (Probe(Owner.Position + Vector3.Up * height, Vector3.Up, m_RayOffSet, layer) is not { } ceiling) return;
        m_ColliderAbove = true;
        tempTop = ceiling.value.Parent?.Parent?.Name;
        tempTopTransform = ceiling.value;
    }

    protected override void OnCreate()
    {
        // Set before MCollider is first read below, since that property would otherwise cache
        // whichever collider it finds.
        m_Collider = Get<CapsuleCollider>() ?? m_Collider;
        shadow = Owner.Find("shadow");
        var size = MCollider.Bounds.Size;
        height = size.Y;
        width = size.X / 2;
        wallLayers = Layers.Mask("Wall", "Terrain");
    }

    protected override void OnPhysicsStep()
    {
        // Has to come first, or it would wipe the results of the probes.
        Reset();
        CheckRayToBelow();
        CheckRayToSide();
    }

    // Terrain stops an enemy only when it is tagged as a wall, so ramps can be walked up.
    private SceneObject? FindWall(Vector3 direction) =>
        Probe(Owner.Position, direction, width + WallMargin, wallLayers) is { } hit && (hit.layer == "Wall" || hit.tag == "Wall")
            ? hit.value
            : null;

    /// <summary>
    /// Null means that nothing was hit within the length.
    /// </summary>
    private static HitBox? Probe(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        GeneralFunction.DrawDebugRay(origin, direction, length, mask, false, default);
}
