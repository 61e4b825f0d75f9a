/*
 * Hits a tamed boss for a quarter of its health and checks that the HUD shows the bar, the boss
 * name from the map data and the exact health left.
 */
namespace Tessik.Tests.Bosses;

public sealed class BossBarTests : BossFight
{
    [Fact]
    public void TheBarNamesTheBossAndFollowsItsHealth()
    {
        MeetTamed(1);
        var (hud, data) = (MainGameUIManager.Instance, Level.boss!.Data);
        Boss.TakeDamage(data.MaxHp / 4f, DAMAGE_TYPE_ENUM.damage_type_normal);

        Assert.InRange(data.Hp, 1, data.MaxHp - 1);
        Assert.True(hud.ObjectOf("boss").IsActive);
        Assert.Equal(Level.stMap.bossName_cn, hud.ComponentOf<Label>("bossname").Text);
        Assert.Equal($"{data.Hp}", hud.ComponentOf<Label>("bosshp").Text);
    }
}
