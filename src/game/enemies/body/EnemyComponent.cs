/*
 * Supplies hostile bodies with animator parameter names and with lazy access to their parts. Each
 * part property looks its component up on first use and keeps it in the matching public field, so
 * a field filled beforehand overrides the lookup. The facing is shared state: movement, model
 * turning and wall checks in EnemyControll all read it.
 */
using static Tessik.Game.Enemies.Enemy_Direction;

namespace Tessik.Game.Enemies;

/// <summary>What every animated hostile body has: its animator's parameter names, its own parts and a facing.</summary>
public class EnemyComponent : Component
{
    public readonly string ani_Idle = "idle";
    public readonly string ani_IdleShoot = "idle_shoot";
    public readonly string ani_IdleSpecial = "idle_special";
    public readonly string ani_Showup = "showup";
    /// <summary>
    /// A float, unlike the idle, attack1 and die triggers; SetWalking writes 1 to walk and 0 to
    /// stand.
    /// </summary>
    public readonly string ani_MoveSpeed = "speed";
    public readonly string ani_MoveSpecial = "move_special";
    public readonly string ani_Jump = "jump";
    public readonly string ani_Patrol = "patrol";
    public readonly string ani_Attack1 = "attack1";
    public readonly string ani_Attack2 = "attack2";
    public readonly string ani_Attack3 = "attack3";
    public readonly string ani_Attack4 = "attack4";
    public readonly string ani_Attack5 = "attack5";
    public readonly string ani_Hurt = "hurt";
    public readonly string ani_Die = "die";
    public readonly string ani_DieHeadShot = "die_headshot";
    public readonly string ani_Explosion = "explosion";
    public readonly string ani_Showup1 = "showup1";
    public readonly string ani_Showup2 = "showup2";
    public readonly string ani_ShowupDone = "showup_done";

    public SceneObject? m_Transform;
    public Collider? m_Collider;
    public Body? m_Rigidbody;
    /// <summary>
    /// Its integer value is multiplied into the step in Advance, so it sets the sign of the
    /// movement.
    /// </summary>
    public Enemy_Direction m_Direction = enemy_dir_left;
    public Animator? m_Animator;

    public SceneObject MTransform => m_Transform ??= Owner;

    /// <summary>
    /// EnemyControll fills the field with a capsule collider when the body has one, so this returns
    /// the capsule there.
    /// </summary>
    public Collider MCollider => m_Collider ??= Require<Collider>();

    public Body MRigidbody => m_Rigidbody ??= Require<Body>();

    public Animator MAnimator => m_Animator ??= Require<Animator>();

    public Enemy_Direction MDirection
    {
        get => m_Direction;
        set => m_Direction = value;
    }
}
