namespace Tessik.Game.Bosses;

/// <summary>Something of boss 9's that looks ahead for walls and ground to bounce off.</summary>
public abstract class BouncingSkill(float speed, float lookAhead) : BossSkill
{
    public LayerMask layerMask;
    public float moveSpeed = speed;

    /// <summary>How far it looks ahead.</summary>
    public float distance = lookAhead;

    /// <summary>Where it last looked from, and what it saw.</summary>
    public Vector3 origin;

    public RayHit castHit;

    /// <summary>The way back from the surface that it saw last.</summary>
    protected Vector3 Reflection => Vector3.Reflect((castHit.Point - Owner.Position).Normalized(), castHit.Normal);

    protected static bool IsSurface(SceneObject candidate) => candidate.Tag is "Wall" or "Terrain";

    protected bool SeesSurface(Vector3 direction)
    {
        origin = Owner.Position;
        return Physics.Raycast(origin, direction.Normalized(), out castHit, distance, layerMask)
            && IsSurface(castHit.Collider.Owner);
    }
}
