namespace Tessik.Game.Bosses;

/// <summary>
/// The shockwave of boss 8's landing. It sits on a child of the pooled object, and ends on the player or a wall.
/// </summary>
public sealed class Boss8Skill4 : BossSkill
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (TryHurt(other) || IsWall(other))
            Arena.Pool.Despawn(Owner.Parent);
    }
}
