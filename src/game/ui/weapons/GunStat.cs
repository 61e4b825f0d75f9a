using System.Globalization;

namespace Tessik.Game.UI;

/// <summary>One row of a gun's stats on the weapons screen. These are the shown values; the battle derives its own.</summary>
public sealed record GunStat(string Key, Func<StGun, float> Base, bool GrowsWithLevel = true)
{
    private const int ShownDecimals = 3;

    public static readonly GunStat[] All =
    [
        new("atk", gun => gun.attackdamage),
        new("hit", gun => gun.hitrating),
        new("cri", gun => gun.criticalstrike),
        new("leth", gun => gun.lethality),
        new("atkspeed", gun => gun.attackspeed, GrowsWithLevel: false),
        new("bullet", gun => gun.bulletcount),
        new("reload", gun => gun.reloadtime),
        new("stability", gun => gun.stability),
    ];

    public float Of(WeaponItem gun) =>
        Base(gun.stGun) + (GrowsWithLevel ? GameDataWeapon.GainPerLevel(gun.stGun.quality) * (gun.dyGun.level - 1) : 0);

    /// <summary>How much a candidate differs from the equipped gun, in colour markup; empty if not at all.</summary>
    public string Difference(WeaponItem candidate, WeaponItem equipped)
    {
        var difference = MathF.Round(Of(candidate) - Of(equipped), ShownDecimals);
        var number = difference.ToString(CultureInfo.InvariantCulture);
        return difference switch { > 0 => $"[00FF72](+{number})[-]", < 0 => $"[FF0072]({number})[-]", _ => "" };
    }
}
