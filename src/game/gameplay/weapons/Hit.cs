namespace Tessik.Game.Gameplay;

/// <summary>A collider as the player's weapons see it: its kind, its armour and who takes the damage.</summary>
public readonly record struct Hit(Collider Collider, HitKind Kind)
{
    private static readonly string[] TurretNames = ["Core", "MortarTurret", "LaserTurret", "CannonTurret", "SpreadTurret"];

    public bool CanBeHurt => Kind is HitKind.Enemy or HitKind.Turret or HitKind.BossPart;

    public bool IsCreature => Kind is HitKind.Enemy or HitKind.BossPart;

    /// <summary>The collider to show an impact on. A boss is too large for that, so its impacts stay at the shot.</summary>
    public Collider? ImpactCollider => Kind == HitKind.BossPart ? null : Collider;

    private ITakeDamage Receiver =>
        Kind == HitKind.BossPart ? Collider.Require<BossHurtPart>().takeDamage : Collider.Require<ITakeDamage>();

    public static Hit Of(Collider collider) => new(collider, collider.Owner.Tag switch
    {
        "Enemy" => HitKind.Enemy,
        "Target" => HitKind.BossPart,
        "Wall" => IsTurret(collider.Owner.Name) ? HitKind.Turret : HitKind.Wall,
        _ => HitKind.Other,
    });

    /// <summary>Rolls the player's damage against this target's armour and delivers it. A miss delivers 0.</summary>
    /// <returns>The damage delivered.</returns>
    public float Strike(DAMAGE_TYPE_ENUM type = DAMAGE_TYPE_ENUM.damage_type_normal, float share = 1)
    {
        var armour = Kind switch
        {
            HitKind.Enemy => Collider.Require<EnemyAIData>().Data,
            HitKind.BossPart => Collider.Require<BossHurtPart>().bossAIData.Data,
            _ => null,
        };
        float damage = share
            * PlayerController.curPlayer.GetRealAttackDamage(type, armour?.Defense ?? 0, armour?.Dodge ?? 0, out bool critical);
        Send(damage, critical ? DAMAGE_TYPE_ENUM.damage_type_critical : type);
        return damage;
    }

    public void Send(float damage, DAMAGE_TYPE_ENUM type = DAMAGE_TYPE_ENUM.damage_type_normal) =>
        Receiver.TakeDamage(damage, type);

    private static bool IsTurret(string name)
    {
        foreach (string prefix in TurretNames)
        {
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                return true;
        }

        return false;
    }
}
