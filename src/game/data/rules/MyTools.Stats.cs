namespace Tessik.Game.Data;

// Everything here is single precision, in this order: the menus show the truncated results, and doubles would shift them.
public static partial class MyTools
{
    /// <summary>The hero whose row holds the guns and equipment levels that all heroes share.</summary>
    public const int LoadoutRole = 1;

    private const float HealthBase = 1020f, DefenceBase = 100f;
    private const float StarterHealth = 800f, StarterDefence = 80f;
    private const float SideBonusShare = 0.2f;
    private const float EvasionPerLevel = 0.5f;
    private const int LastDoublingLevel = 21;

    /// <summary>The selected hero's row with the equipment's bonuses added.</summary>
    public static DyRole CalcRoleProperty() => CalcRoleProperty(UIManager.playerInfo.character);

    /// <summary>A hero's row with the equipment's bonuses added. It is not meant to be saved.</summary>
    public static DyRole CalcRoleProperty(int character)
    {
        var role = LocalDataService.GetDyRoleByStId(character);
        var worn = LocalDataService.GetDyRoleByStId(LoadoutRole);
        role.hp += (int)Health(worn.equipment1) + SideBonus(Health(worn.equipment3));
        role.def += worn.equipment2 > LastDoublingLevel ? Defence(worn.equipment2) : (int)Defence(worn.equipment2);
        role.def += SideBonus(Defence(worn.equipment4));
        role.evd += worn.equipment3 * EvasionPerLevel;
        role.bullet += worn.equipment4;
        return role;
    }

    /// <summary>What a part gives: 1 health; 2 defence; 3 evasion and health; 4 cartridges and defence.</summary>
    public static float[] CalcEquipmentProperty(int type, int level) => type switch
    {
        1 => [(int)Health(level), 0],
        2 => [(int)Defence(level), 0],
        3 => [level * EvasionPerLevel, SideBonus(Health(level))],
        4 => [level, SideBonus(Defence(level))],
        _ => [0, 0],
    };

    /// <summary>The experience that takes a gun from the level before to <paramref name="level"/>.</summary>
    public static int GetWeaponExpByLevelAndIndex(int level, int index)
    {
        var growth = (level * level * 0.04f + MathF.Pow(level, 3f) * 0.02f) * 10f;
        return (int)MathF.Floor(MathF.Pow(growth, 0.35f) * 33f * MathF.Pow(index, 0.6f));
    }

    public static int CalcFightPoint(
        float lefthandatk, float lefthandatkratio, float righthandatk, float righthandatkratio,
        float def, float hp, float cri, float evd, float atkspeed)
    {
        var attack = lefthandatk * lefthandatkratio + righthandatk * righthandatkratio * 0.3f;
        return (int)MathF.Floor(attack + def * 200f + hp + cri * 25f + evd * 300f + atkspeed * 50f);
    }

    private static float Health(int level) => level == 0 ? StarterHealth : EquipmentCurve(level, HealthBase);

    private static float Defence(int level) => level == 0 ? StarterDefence : EquipmentCurve(level, DefenceBase);

    private static int SideBonus(float mainBonus) => (int)(mainBonus * SideBonusShare);

    /// <summary>Doubles every five levels and rises in a straight line between them.</summary>
    private static float EquipmentCurve(int level, float first)
    {
        if (level > LastDoublingLevel)
            return ((level - LastDoublingLevel) / 5f + 1f) * 1600f;

        var doublings = (level - 1) / 5f;
        var whole = MathF.Floor(doublings);
        return MathF.Pow(2f, whole) * first * (doublings - whole + 1f);
    }
}
