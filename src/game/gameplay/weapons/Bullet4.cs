/*
 * Keeps a lasting beam on the player's muzzle and strikes what stays inside it at intervals.
 * Initialize resets the pooled object, OnUpdate moves the group and decides when the beam ends,
 * and OnTriggerStay deals the hits. Destory only begins the fade, and DieAway hands the group back
 * to the pool when the fade is over. Until then the beam goes on following the muzzle, because
 * started is cleared only in OnDisable.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The beam: follows the muzzle while fire is held and burns whatever stays inside it.</summary>
public class Bullet4 : BulletBase
{
    private const float ShortestBurst = 0.5f;
    private const float HarmfulShareOfFade = 0.333f;
    private const float HarmlessShareOfFade = 0.666f;

    public float startTime;
    public float damageCDTime = 0.5f;

    /// <summary>Seconds that the beam takes to die away: at least the life of its longest-lived particles.</summary>
    public float time;

    private readonly HitTimes enemyList = new();
    private List<Particles>? particles;
    private BoxCollider boxCollider = null!;
    private Speaker? sound;
    private bool started;
    private bool ending;

    public override void Initialize(float angle, string explosionName)
    {
        base.Initialize(angle, explosionName);
        // Runs on the first shot only, since a reused beam keeps what it gathered. The preset time
        // can only grow here: a preset of 1 with particle lives of 0.5 and 2 gives 2.
        if (particles == null)
        {
            particles = [.. Owner.GetAllInChildren<Particles>()];
            time = particles.Select(system => system.Life).Append(time).Max();
            boxCollider = Require<BoxCollider>();
        }

        (startTime, started, ending) = (Clock.Time, true, false);
        sound = GameAudioManager.PlayLoopBGM("attack4");
        Group.Rotation = Shots.Roll(PlayerController.curPlayer.attackAngle);
        particles.SetEmitting(true);
        boxCollider.Enabled = true;
        // Times kept from the last shot could hold back the first hits of this one.
        enemyList.Clear();
    }

    public override void OnUpdate(float at)
    {
        if (!started)
            return;

        var player = PlayerController.curPlayer;
        Group.Position = player.normalShootPos.Position;
        Group.Rotation = Shots.Roll(player.attackAngle);

        // A quick second press starts a new beam, and the old one must not burn on beside it.
        bool held = player.isAttacking && player.bullet4 == Group;
        // Even a short tap gives half a second of beam. After that, an unheld beam calls Destory
        // every frame until the group is gone, so Destory has to ignore repeated calls.
        if (!held && Clock.Time - startTime >= ShortestBurst)
            Destory();
    }

    public override void ColliderTakeDamage(Collider collider)
    {
        var hit = Hit.Of(collider);
        if (hit.Kind == HitKind.Enemy)
            collider.Require<EnemyAIData>().OnBurning(explosionName);
        else if (hit.Kind == HitKind.BossPart)
            collider.Owner.GetInParent<BossAIData>()?.OnBurning(explosionName);
        // Turrets are struck too, although they do not burn.
        if (hit.CanBeHurt)
            hit.Strike();
    }

    public override void Destory()
    {
        if (ending)
            return;

        ending = true;
        StartRoutine(DieAway());
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The beam hurts by staying, not by touching.
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (layerMask.Contains(other.Owner.Layer) && enemyList.TryHit(other, damageCDTime))
            ColliderTakeDamage(other);
    }

    protected override void OnDisable()
    {
        started = false;
        if (sound.Exists())
            sound.Owner.Destroy();
    }

    /// <summary>
    /// With a time of 3, the beam still hurts for about 1 second and then lingers harmlessly for
    /// about 2 while its last particles die.
    /// </summary>
    private IEnumerator<Wait> DieAway()
    {
        particles?.SetEmitting(false);
        yield return Wait.Seconds(time * HarmfulShareOfFade);
        boxCollider.Enabled = false;
        yield return Wait.Seconds(time * HarmlessShareOfFade);
        base.Destory();
    }
}
