namespace Tessik.Game.Data;

/// <summary>A gun's combat values during a level: its design's ratings, raised by its level.</summary>
public class GameDataWeapon
{
    public int ID;
    public float AttackDamage;
    public float HitRating;
    public float Lethality;
    public float CrticalStrike;
    public float CrticalStrikeDamage;
    public int BulletCount;
    public int CurBulletCount;
    public int MaxBulletCount;
    public float ReloadTime;
    public float Stability;
    public float Power;

    /// <summary>Seconds between shots.</summary>
    public float AttackSpeed;
    public float Range;
    public float Rank;

    /// <param name="dyGun">Null gives a gun whose values are all zero.</param>
    /// <param name="bullet">The hero's extra cartridges.</param>
    /// <param name="dyBullet">The stock has no effect: magazines are refilled without limit.</param>
    public GameDataWeapon(StGun stGun, DyGun? dyGun, int bullet, DyBullet? dyBullet)
    {
        ArgumentNullException.ThrowIfNull(stGun);
        if (dyGun == null)
            return;

        var bonus = (dyGun.level - 1) * GainPerLevel(stGun.quality);
        ID = stGun.id;
        AttackDamage = stGun.attackdamage + bonus;
        HitRating = stGun.hitrating + bonus;
        Lethality = stGun.lethality + bonus;
        CrticalStrike = stGun.criticalstrike + bonus;
        CrticalStrikeDamage = stGun.criticalstrikedamage + bonus;
        Stability = stGun.stability + bonus;
        BulletCount = CurBulletCount = MaxBulletCount = bullet + (stGun.bulletcount + bonus) / 2;
        ReloadTime = 90f / (stGun.reloadtime + bonus);
        Power = stGun.power;
        AttackSpeed = 15f / stGun.attackspeed;
        Range = stGun.range / 10f;
        Rank = stGun.rank;
    }

    /// <summary>What one level adds to each rating of a gun of this quality.</summary>
    public static int GainPerLevel(int quality) => quality switch { 4 => 6, 3 => 4, _ => 2 };
}
