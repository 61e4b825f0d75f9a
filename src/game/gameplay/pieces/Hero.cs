namespace Tessik.Game.Gameplay;

/// <summary>What the pieces of a level ask of the current player, and do to them.</summary>
public static class Hero
{
    public static bool IsPlaced => PlayerController.curPlayer.Exists();

    public static Vector3 Position => PlayerController.curPlayer.Owner.Position;

    public static void Hurt(float damage) => PlayerController.curPlayer.TakeDamage(damage, DAMAGE_TYPE_ENUM.damage_type_normal);

    /// <summary>Hurts by the maximum health over <paramref name="divisor"/>, before defence.</summary>
    public static void HurtByShare(float divisor) => Hurt(PlayerController.curPlayer.Data.MaxHp / divisor);
}
