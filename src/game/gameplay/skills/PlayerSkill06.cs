/*
 * Keeps a drone above the object it was given. The owner is moved to that object in each update,
 * while the child skillRoot rises to its firing height and then shoots at intervals. OnSpawn also
 * starts the Serve routine, which stops the particles and returns the drone to the pool when its
 * time is up.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A drone that rises over the hero, follows, and for a while fires at whatever is near.</summary>
public class PlayerSkill06 : FxBase
{
    private const float StartHeight = 1;
    private const float FiringHeight = 3;
    private const float RiseSpeed = 2;
    private const float FireInterval = 0.2f;
    private const float Range = 7.5f;
    private const float ServiceTime = 10;

    private SceneObject? root;
    private SceneObject skillRoot = null!;
    private List<Particles> skillPs = [];

    /// <param name="param">The object to follow.</param>
    public override void OnSpawn(params object[] param)
    {
        root = (SceneObject)param[0];
        if (firstSpawned)
            (skillRoot, skillPs, firstSpawned) = (Owner.Children[0], [.. Owner.GetAllInChildren<Particles>()], false);
        skillRoot.LocalPosition = Vector3.Up * StartHeight;
        skillPs.SetEmitting(true);
        damageCDTime = FireInterval;
        // OnHide doesn't hide at once but starts the countdown, so a further call would start a
        // second one.
        OnHide();
    }

    /// <summary>Starts the time after which the drone leaves.</summary>
    public override void OnHide() => StartRoutine(Serve());

    public override void OnUpdate()
    {
        // Rising from 1 to 3 at 2 a second takes about one second, and no shot is fired until
        // then.
        if (skillRoot.LocalPosition.Y <= FiringHeight)
            skillRoot.Position += skillRoot.Up * (RiseSpeed * Clock.DeltaTime);
        else
            FireWhenDue();
        // If the followed object is gone, the drone stays at its last place and goes on firing.
        if (root.Exists())
            Owner.Position = root.Position;
    }

    public void FindTarget()
    {
        // The range is measured from the owner, at the followed object, though the shot leaves
        // from the raised drone. A boss is chosen without the range test.
        if (SkillShots.FindTarget(enemy => Vector3.Distance(enemy.Owner.Position, Owner.Position) <= Range) is { } target)
            Shots.Pool.Spawn("prefab_fx_skill_06_bullet", skillRoot.Position).Require<PlayerSkill06Bullet>().Build(target);
    }

    private void FireWhenDue()
    {
        damageCDTime -= Clock.DeltaTime;
        if (damageCDTime > 0)
            return;

        // Time left over is dropped, so shots are at least 0.2 seconds apart, and the wait
        // restarts even if no target is found.
        damageCDTime = FireInterval;
        FindTarget();
    }

    private IEnumerator<Wait> Serve()
    {
        yield return Wait.Seconds(ServiceTime);
        skillPs.SetEmitting(false);
        Shots.Pool.Despawn(Owner, FadeTime);
    }
}
