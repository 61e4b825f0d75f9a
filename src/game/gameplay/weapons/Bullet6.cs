/*
 * Turns the seconds of charge into a gear from 1 to 10, which scales the shot's size and damage.
 * OnUpdate flies the shot until its time runs out, and ColliderTakeDamage passes each touch to the
 * handler for the shot's type. The plain and explosive handlers end the shot at the first hit that
 * counts, while the chain handler turns it towards another target and renews its time. Ending the
 * shot returns its whole group to the pool.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A shot that grows with its charge: plain (type 1), jumping between enemies (2) or explosive (3).</summary>
public class Bullet6 : BulletBase
{
    public const int TopGear = 10;

    private const int Plain = 1;
    private const int Chain = 2;
    private const int Explosive = 3;
    private const float LongestCharge = 2;
    private const float ChargePerGear = 0.2f;
    private const float FlightTime = 0.5f;
    private const float BlastShare = 0.4f;
    private const float WallBlastDamage = 100;

    public int type;
    public float chargeTime;
    public int chargeGear;
    public float distance = 3;
    public int jumpCount;
    public SceneObject? target;
    public SceneObject? lastTarget;
    public float bulletAngle;
    public float m_LiveTime;

    private float Share => (float)chargeGear / TopGear;

    public override void Initialize(float angle, string explosionName, float time)
    {
        base.Initialize(angle, explosionName, time);
        chargeTime = Math.Min(time, LongestCharge);
        // A charge of 0.5 seconds gives (int)2.5 + 1 = gear 3, a share of 0.3. The cap is needed
        // at the full 2 seconds, which would otherwise reach 11.
        chargeGear = Math.Min(TopGear, (int)(chargeTime / ChargePerGear) + 1);
        RotateByDirection();
        Owner.LocalScale = new Vector3(1, float.Lerp(0.25f, 1, Share), 1);
        m_LiveTime = FlightTime;
        // A reused bullet still holds the targets of its last chain. The integer division gives 2
        // jumps at gear 1, 3 at gear 3 and 6 at gear 10.
        if (type == Chain)
            (target, lastTarget, jumpCount) = (null, null, ((chargeGear - 1) / 2) + 2);
        GameAudioManager.PlayBGM("attack6");
    }

    public override void OnUpdate(float at)
    {
        m_LiveTime -= at;
        // A chain shot whose target still exists may outlast its flight time.
        if (m_LiveTime <= 0 && !(type == Chain && target.Exists()))
            ShowExplosionAndDestory(null);
        else
            base.OnUpdate(at);
    }

    public override void ColliderTakeDamage(Collider collider)
    {
        var hit = Hit.Of(collider);
        if (type == Plain)
            HitPlain(hit);
        else if (type == Chain)
            HitChain(hit);
        else if (type == Explosive)
            HitExplosive(hit);
    }

    public void ShowBulletExplosionAndDestory(float damage, Collider? collider)
    {
        var place = collider?.Get<EnemyAIData>()?.center ?? Owner;
        Shots.Pool.Spawn(explosionName, place.Position).Require<BulletExplosion>().Build(damage, chargeGear);
        Destory();
    }

    private void HitPlain(Hit hit)
    {
        if (hit.CanBeHurt)
            hit.Strike(share: Share);
        if (hit.Kind != HitKind.Other)
            ShowExplosionAndDestory(hit.ImpactCollider);
    }

    private void HitExplosive(Hit hit)
    {
        if (hit.CanBeHurt)
        {
            // Strike has already applied the charge share: a roll of 100 at gear 5 hits for 50 and
            // leaves a blast of 20. A miss leaves a blast of 0.
            ShowBulletExplosionAndDestory(BlastShare * hit.Strike(share: Share), hit.Collider);
        }
        else if (hit.Kind == HitKind.Wall)
        {
            ShowBulletExplosionAndDestory(WallBlastDamage, hit.Collider);
        }
        else if (hit.Collider.Owner.Tag == "Terrain")
        {
            // Nothing was struck here, so the damage is rolled against no armour and the share is
            // applied by hand.
            float roll = PlayerController.curPlayer.GetRealAttackDamage(DAMAGE_TYPE_ENUM.damage_type_normal, 0, 0, out _);
            ShowBulletExplosionAndDestory(BlastShare * roll * Share, hit.Collider);
        }
    }

    private void HitChain(Hit hit)
    {
        // Only the enemy that the shot has just left is skipped, so a chain can return to an
        // earlier one.
        if (hit.Collider.Owner == lastTarget || hit.Kind == HitKind.Other)
            return;

        if (hit.CanBeHurt)
            hit.Strike(share: Share);
        ShowExplosion(hit.ImpactCollider);
        // Turrets and walls show an impact but neither use up a jump nor end the chain.
        if (hit.Kind == HitKind.Enemy)
            JumpFrom(hit.Collider.Owner);
    }

    private void JumpFrom(SceneObject enemy)
    {
        lastTarget = enemy;
        jumpCount--;
        // The count drops before the test, so 2 jumps let three enemies be struck: 1 and 0 jump
        // on, -1 ends the shot.
        target = jumpCount >= 0 ? NextTarget(enemy) : null;
        if (target == null)
        {
            ShowExplosionAndDestory(null);
            return;
        }

        m_LiveTime = FlightTime;
        dir = (target.Position - enemy.Position).Normalized();
        bulletAngle = Shots.AngleOf(Vector3.Abs(dir));
        Owner.Rotation = Shots.Roll(Shots.AngleOf(dir));
    }

    private SceneObject? NextTarget(SceneObject from)
    {
        var level = LevelManager.Instance;
        // Takes the first candidate within reach in list order, enemies before turrets, and not
        // the nearest.
        return level.enemies.Concat<Component>(level.turrets)
            .Select(candidate => candidate.Owner)
            .FirstOrDefault(candidate => candidate != from && Vector3.Distance(candidate.Position, from.Position) <= distance);
    }
}
