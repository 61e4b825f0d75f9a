namespace Tessik.Game.Bosses;

/// <summary>
/// Boss 4's shot, which flies along its own -x and goes on unseen after a hit. Its spawner must place it afterwards.
/// </summary>
public sealed class Boss4Skill1 : SingleHitSkill
{
    public float moveSpeed;
    public SceneObject bullet = null!;

    protected override void OnEnable()
    {
        base.OnEnable();
        bullet.SetActive(true);
        Owner.LocalPosition = Vector3.Zero;
    }

    protected override void OnFrame() => Fly(-Owner.Right, moveSpeed);

    protected override void OnHit() => bullet.SetActive(false);
}
