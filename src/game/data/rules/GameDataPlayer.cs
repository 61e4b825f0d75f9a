/*
 * Gathers the hero's health, defence, dodge and guns for a level. The constructor builds a
 * GameDataWeapon per gun design, and starts the hero at full health.
 */
namespace Tessik.Game.Data;

/// <summary>The hero's combat values during a level.</summary>
public class GameDataPlayer
{
    public GameDataWeapon PrimaryWeapon;
    public GameDataWeapon? AssistantWeapon;
    public int Hp;
    public int MaxHp;
    public float Defense;
    public float Dodge;

    /// <summary>Without a primary gun the assistant gun takes its place.</summary>
    public GameDataPlayer(
        int hp, float defense, float dodge, int bullet,
        StGun? primaryStGun, DyGun? primaryDyGun, StGun? assistantStGun, DyGun? assistantDyGun,
        DyBullet? dyBullet_primary, DyBullet? dyBullet_assistant)
    {
        Hp = MaxHp = hp;
        Defense = defense;
        Dodge = dodge;

        // Built first because it may have to serve as the primary gun. The design alone decides:
        // with a null DyGun there is still a weapon, its values all zero.
        var assistant = assistantStGun == null
            ? null
            : new GameDataWeapon(assistantStGun, assistantDyGun, bullet, dyBullet_assistant);
        if (primaryStGun == null)
        {
            // AssistantWeapon stays null here, so one gun never fills both places.
            PrimaryWeapon = assistant ?? throw new ArgumentNullException(nameof(primaryStGun), "The hero has no gun.");
            return;
        }
        PrimaryWeapon = new GameDataWeapon(primaryStGun, primaryDyGun, bullet, dyBullet_primary);
        AssistantWeapon = assistant;
    }
}
