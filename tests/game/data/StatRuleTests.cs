/*
 * Pins the number rules behind heroes, guns and enemies to worked values. The first test fixes the
 * bonus of each equipment part, and the second uses the same figures to check a whole hero.
 * Bonuses and health are cut to whole numbers, not rounded, so reordering the arithmetic can shift
 * a result by one.
 */
namespace Tessik.Tests.Data;

public class StatRuleTests : EngineTest
{
    /// <summary>
    /// Health rises by 204 a level up to 6, by 408 up to 11 and by about 816 up to 15. Boots give a
    /// fifth of it, cut: 1224 / 5 = 244.8 gives 244.
    /// </summary>
    [Theory]
    [InlineData(0, 800, 80, 160, 16)]
    [InlineData(1, 1020, 100, 204, 20)]
    [InlineData(2, 1224, 120, 244, 24)]
    [InlineData(3, 1428, 140, 285, 28)]
    [InlineData(5, 1836, 180, 367, 36)]
    [InlineData(6, 2040, 200, 408, 40)]
    [InlineData(7, 2448, 240, 489, 48)]
    [InlineData(10, 3672, 360, 734, 72)]
    [InlineData(11, 4080, 400, 816, 80)]
    [InlineData(13, 5712, 560, 1142, 112)]
    [InlineData(14, 6527, 639, 1305, 127)]
    [InlineData(15, 7344, 720, 1468, 144)]
    [InlineData(21, 16320, 1600, 3264, 320)]
    [InlineData(22, 1920, 1920, 384, 384)]
    public void Equipment_bonuses_follow_the_curve(int level, int health, int defence, int bootHealth, int gloveDefence) =>
        Assert.Equal(
            [health, 0, defence, 0, level / 2f, bootHealth, level, gloveDefence],
            Enumerable.Range(1, 4).SelectMany(part => MyTools.CalcEquipmentProperty(part, level)));

    [Fact]
    public void Every_hero_wears_the_first_heros_equipment()
    {
        var worn = LocalDataService.GetDyRoleByStId(1);
        (worn.equipment1, worn.equipment2, worn.equipment3, worn.equipment4) = (14, 1, 2, 3);
        // CalcRoleProperty gets only an id, so the gear has to be stored first.
        LocalDataService.UpdateDyRole(worn);
        var bare = LocalDataService.GetDyRoleByStId(4);

        var hero = MyTools.CalcRoleProperty(4);

        // Health gains 6527 from part 1 and 244 from part 3; defence gains 100 from part 2 and 28
        // from part 4.
        Assert.Equal(
            (bare.hp + 6527 + 244, bare.def + 128, bare.evd + 1, bare.bullet + 3), (hero.hp, hero.def, hero.evd, hero.bullet));
    }

    [Fact]
    public void Guns_grow_with_their_level()
    {
        var design = new StGun { quality = 3, bulletcount = 31, attackdamage = 100, reloadtime = 29, attackspeed = 60 };
        var gun = new GameDataWeapon(design, new DyGun { level = 5 }, 2, null);
        (int Level, int Index)[] steps = [(1, 1), (1, 2), (2, 1), (5, 3), (10, 1), (20, 2), (30, 3)];

        Assert.Equal((25, 116f, 2f, 0.25f), (gun.BulletCount, gun.AttackDamage, gun.ReloadTime, gun.AttackSpeed));
        Assert.Equal(
            [27, 41, 49, 221, 224, 684, 1321], steps.Select(step => MyTools.GetWeaponExpByLevelAndIndex(step.Level, step.Index)));
    }

    [Fact]
    public void A_reused_enemy_only_has_its_health_refilled()
    {
        var map = new StMap { enemyAttackRatio = 2, enemyHpRatio = 1.5f };
        var enemy = new GameDataEnemy();

        enemy.SetEnemyData(new StEnemy { attackdamage = 10, hp = 101, warningdistanceY = 9, type = "Large" }, 2, map);
        Assert.Equal((20f, 303, 9f), (enemy.AttackDamage, enemy.Hp, enemy.WarningDistanceX));
        // The new design's attack of 99 is ignored and 20 stays. Only health is worked out anew:
        // 101 * 1.5 = 151.5, cut to 151.
        enemy.SetEnemyData(new StEnemy { attackdamage = 99, hp = 101 }, 2, map);
        Assert.Equal((20f, 151, 9f), (enemy.AttackDamage, enemy.MaxHp, enemy.WarningDistanceX));
    }

    [Fact]
    public void Names_and_times_are_padded()
    {
        // Both names fit 5 - quality followed by 100 - id in three digits: 5 - 4 = 1, then 100 -
        // 95 = 005.
        Assert.Equal("1005", MyTools.FormatWeaponName(new StGun { quality = 4, id = 95 }));
        Assert.Equal("4020", MyTools.FormatWeaponName(new StGun { quality = 1, id = 80 }));
        Assert.Equal("100:00", MyTools.FormatSecondsToMMSS(6000));
        Assert.Equal("01:01:05", MyTools.ParseSecondsToHHMMSS(3665));
    }
}
