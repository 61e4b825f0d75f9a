namespace Tessik.Game.Gameplay;

/// <summary>
/// The level's left wall. It trails the player, and moves back only to make room for a revival or to let the player get at
/// an enemy that keeps a zone locked.
/// </summary>
public class FollowingWall : Component
{
    /// <summary>An enemy this far beyond the wall is still within any gun's reach.</summary>
    private const float Reach = 2;

    public BoxCollider curCollider = null!;
    public bool followEnable;

    /// <summary>Off while a fixed left bound stands in for the wall.</summary>
    public bool needFollow;
    public float xOffset;
    public float x;

    private float firstX;

    private bool MayFollow => followEnable && !LevelManager.Instance.IsVertical;

    public void EnableFollowing() => curCollider.Enabled = needFollow = true;

    public void DisableFollowing() => curCollider.Enabled = needFollow = false;

    public void RePosition()
    {
        if (MayFollow && LevelManager.Instance.GameType != Game_Type_Enum.ForceMoving)
            MoveTo(Hero.Position.X - xOffset);
    }

    protected override void OnCreate() => (curCollider, firstX) = (Require<BoxCollider>(), Owner.Position.X);

    protected override void OnFrame()
    {
        if (!needFollow || !Hero.IsPlaced || !MayFollow)
            return;
        x = MathF.Max(Owner.Position.X, Hero.Position.X - xOffset);
        x = MathF.Min(x, MathF.Max(firstX, RearmostZoneEnemy() + Reach));
        MoveTo(x);
    }

    private static float RearmostZoneEnemy()
    {
        var (level, rearmost) = (LevelManager.Instance, float.PositiveInfinity);
        if (level.forceBattleTriggers.ElementAtOrDefault(level.forceBattleTriggerIndex) is not { } zone)
            return rearmost;
        foreach (var enemy in zone.enemies)
            rearmost = MathF.Min(rearmost, enemy.Position.X);
        return rearmost;
    }

    private void MoveTo(float worldX) => Owner.Position = new Vector3(worldX, Hero.Position.Y, Owner.Position.Z);
}
