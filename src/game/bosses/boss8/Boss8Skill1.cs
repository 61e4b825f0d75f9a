namespace Tessik.Game.Bosses;

/// <summary>
/// Boss 8's grenade, lobbed in a slow, flat arc. It flies in its own axes, and is spawned with its z along world -x.
/// </summary>
public sealed class Boss8Skill1 : BossSkill
{
    public SceneObject pointA = null!;
    public SceneObject pointB = null!;

    /// <summary>The shell that is seen, which turns to follow the arc.</summary>
    public SceneObject bullet = null!;

    /// <summary>Seconds until it is back at the height of its launch.</summary>
    public float time;

    /// <summary>How far it has come by then.</summary>
    public float xOffest;

    public float g;
    public Vector3 speed;
    public Vector3 Gravity;
    public float tempTime;
    public Vector3 lastPos;
    public Vector3 dir;
    public float attackAngle;

    public void Build(Boss_Direction_Enum direction)
    {
        time = Rng.Range(0.75f, 1);
        xOffest = Rng.Range(4f, 5f);
        g = Rng.Range(-3.5f, -2.5f);
        pointA.Position = Owner.Position;
        pointB.Position = Owner.Position + Vector3.Back * (int)direction * xOffest;
        speed = (pointB.Position - pointA.Position) / time + Vector3.Down * 0.5f * g * time;
        Gravity = Vector3.Zero;
        tempTime = 0;
    }

    protected override void OnFrame()
    {
        tempTime += Clock.DeltaTime;
        Gravity.Y = g * tempTime;
        Fly(Owner.Rotation * (speed + Gravity), 1);
        if (lastPos != Vector3.Zero && lastPos != Owner.Position)
        {
            dir = (Owner.Position - lastPos).Normalized();
            attackAngle = Slope(dir);
            bullet.LocalRotation = Quaternion.Euler(NoseAngle(dir), 0, 0);
        }
        lastPos = Owner.Position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other) || IsWall(other))
            Burst("Boss8Skill1Explosion");
    }
}
