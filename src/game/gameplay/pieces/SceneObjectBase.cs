/*
 * Gives level fixtures their strength, a measured distance to the player and a hit flash, and
 * leaves the behaviour to overrides of Act. OnStart calls SetData, which picks rates by kind and
 * scales the map's turret figures into data, so curTurretType and data must be assigned before
 * then. In each frame with a player placed, OnFrame refreshes the distances, runs down the ignore
 * timer and then calls Act. Cannons and mortars stay in the level's shared turrets list until
 * OnDestroy takes them out.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A turret, core or trap: it takes its strength from the map and keeps its distance to the player.</summary>
public class SceneObjectBase : Component
{
    public enum TurretType
    {
        Nothing,
        Base,
        Core,
        CannonTurret,
        Flamethrower,
        LaserTurret,
        LightingMaker,
        MortarTurret,
        RadarTurret,
        SpreadTurret,
    }

    public enum SceneObject_Direction
    {
        Left = -1,
        Nothing = 0,
        Right = 1,
    }

    private const float HurtFlashSeconds = 0.1f;

    public TurretType curTurretType;
    public SceneObject_Direction curDirection = SceneObject_Direction.Left;
    public float dataAttackRate = 1;
    /// <summary>
    /// Kept as preset for kinds whose switch arm hands it back, such as Core; the cannon, laser,
    /// mortar and spread kinds overwrite it.
    /// </summary>
    public float dataHpRate = 1;
    public SceneObjectData data = null!;
    public List<Model> meshs = [];
    public List<SkinnedModel> skinMeshs = [];
    public Color hurtColor = new(0.9764706f, 0.36862746f, 0.36862746f, 1);
    public bool needHpBar;
    public SceneObject hpPos = null!;
    public HpBar? hpBar;

    /// <summary>Where the auto-aim points.</summary>
    public SceneObject center = null!;
    public float distance;
    public float distanceX;
    public float distanceY;
    public bool isDestroyed;
    public bool isIngoreTarget;
    public float ingoreTargetTime = 0.5f;

    /// <summary>
    /// Holds at exactly the trigger distance too, and relies on OnFrame having refreshed the
    /// distance, as it has when Act runs.
    /// </summary>
    protected bool PlayerInRange => distance <= data.triggerEnterDistance;

    public virtual void Build(List<string> properties)
    {
    }

    public void SetData()
    {
        GetDataRateByTurretType();
        var map = LevelManager.Instance.stMap;
        data.hp = data.maxHp = (int)(dataHpRate * map.turretHp);
        // The cast drops the fraction: a laser turret's rate of 0.3 on a map attack of 15 gives 4,
        // not 4.5.
        data.damage = (int)(dataAttackRate * map.turretAttack);
    }

    /// <summary>Sets the kind's rates, and offers cannons and mortars to the auto-aim.</summary>
    public void GetDataRateByTurretType()
    {
        (dataAttackRate, dataHpRate) = curTurretType switch
        {
            TurretType.Base or TurretType.Core or TurretType.Flamethrower => (1f, dataHpRate),
            TurretType.CannonTurret => (1f, 1f),
            TurretType.LaserTurret => (0.3f, 2f),
            TurretType.LightingMaker => (0.5f, dataHpRate),
            TurretType.MortarTurret => (1.5f, 1.5f),
            TurretType.RadarTurret => (0.7f, dataHpRate),
            TurretType.SpreadTurret => (0.5f, 1.5f),
            _ => (dataAttackRate, dataHpRate),
        };
        if (curTurretType is TurretType.CannonTurret or TurretType.MortarTurret)
            LevelManager.Instance.turrets.Add(this);
    }

    public IEnumerator<Wait> Hurt()
    {
        Tint(hurtColor);
        yield return Wait.Seconds(HurtFlashSeconds);
        // Goes back to white, not to a remembered colour, so any other tint on the materials is
        // lost.
        Tint(Color.White);
    }

    /// <summary>The auto-aim has picked this object. Unlike an enemy it shows nothing for that.</summary>
    public void OnTarget()
    {
    }

    public void OnTargetLost()
    {
    }

    public void OnIngoreTarget()
    {
        if (!isIngoreTarget)
            return;
        // From 0.5 at 0.25 seconds a frame, the time falls to 0.25 and then to 0, which clears the
        // flag on the second frame.
        ingoreTargetTime -= Clock.DeltaTime;
        isIngoreTarget = ingoreTargetTime > 0;
    }

    protected override void OnStart()
    {
        SetData();
        if (needHpBar)
            hpBar = HpBar.ShowHpBar(hpPos, hpPos, HpBar.HpBar_Type.Enemy);
    }

    protected override void OnFrame()
    {
        if (!Hero.IsPlaced)
            return;

        var toPlayer = Hero.Position - Owner.Position;
        distance = toPlayer.Length();
        distanceX = MathF.Abs(toPlayer.X);
        distanceY = MathF.Abs(toPlayer.Y);
        OnIngoreTarget();
        Act();
    }

    /// <summary>The object's behaviour, run each frame once the distances to the player are fresh.</summary>
    protected virtual void Act()
    {
    }

    protected override void OnDestroy()
    {
        // At teardown the level manager may already be gone, and its list with it.
        if (LevelManager.Instance.Exists())
            LevelManager.Instance.turrets.Remove(this);
    }

    private void Tint(Color color)
    {
        foreach (var renderer in meshs.Concat<Renderer>(skinMeshs))
            renderer.Material.Color = color;
    }
}
