namespace Tessik.Game.Enemies;

/// <summary>A laser's beam, along its up axis. It hurts only during one window of time after each switching on.</summary>
public class LaserBullet : Component
{
    internal const string Scorch = "New/Effect/InGame/Effect_LaserAttack";

    private const float LengthPerScale = 4.5f;

    public LaserTurret laserTurret = null!;
    public SceneObject rayCastPoint = null!;
    public float distance;
    public LayerMask mask;

    /// <summary>Taken once, so a laser does not belong on anything that moves.</summary>
    public Vector3 origin;
    public RayHit castHit;

    /// <summary>The time of the last hit, or 0 after a miss.</summary>
    public float damageStartTime;
    public float startTime;
    public SceneObject? effect;
    public ParticleAutoDestroy? pad;

    protected override void OnStart()
    {
        distance = Owner.LocalScale.Y * LengthPerScale;
        mask = Layers.Mask("Player");
        origin = rayCastPoint.Position;
        GameAudioManager.PlayBGM("turret_laser");
    }

    protected override void OnEnable() => startTime = Clock.Time;

    protected override void OnDisable()
    {
        startTime = 0;
        Miss();
    }

    protected override void OnFrame()
    {
        var data = laserTurret.data;
        var age = Clock.Time - startTime;
        var live = age >= data.damageDelayTime && age <= data.damageTotalTime;
        if (live && Physics.Raycast(origin, Owner.Up, out castHit, distance, mask))
            Burn(data);
        else
            Miss();
    }

    private void Burn(SceneObjectData data)
    {
        if (!effect.Exists())
        {
            effect = Widgets.AddChild(LevelManager.effectroot, Assets.Require<Template>(Scorch));
            pad = effect.Require<ParticleAutoDestroy>();
        }
        effect.Position = castHit.Point;
        if (damageStartTime != 0 && Clock.Time - damageStartTime < data.damageCDTime)
            return;
        Hero.Hurt(data.damage);
        damageStartTime = Clock.Time;
    }

    private void Miss()
    {
        damageStartTime = 0;
        if (pad.Exists())
            pad.DestroyParticle();
        (effect, pad) = (null, null);
    }
}
