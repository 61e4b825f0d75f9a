namespace Tessik.Game.Gameplay;

/// <summary>The level's left wall. It trails the player and never moves back, except to make room for a revival.</summary>
public class FollowingWall : Component
{
    public BoxCollider curCollider = null!;
    public bool followEnable;

    /// <summary>Off while a fixed left bound stands in for the wall.</summary>
    public bool needFollow;
    public float xOffset;
    public float x;

    private bool MayFollow => followEnable && !LevelManager.Instance.IsVertical;

    public void EnableFollowing() => curCollider.Enabled = needFollow = true;

    public void DisableFollowing() => curCollider.Enabled = needFollow = false;

    public void RePosition()
    {
        if (MayFollow && LevelManager.Instance.GameType != Game_Type_Enum.ForceMoving)
            MoveTo(Hero.Position.X - xOffset);
    }

    protected override void OnCreate() => curCollider = Require<BoxCollider>();

    protected override void OnFrame()
    {
        if (!needFollow || !Hero.IsPlaced || !MayFollow)
            return;
        x = MathF.Max(Owner.Position.X, Hero.Position.X - xOffset);
        MoveTo(x);
    }

    private void MoveTo(float worldX) => Owner.Position = new Vector3(worldX, Hero.Position.Y, Owner.Position.Z);
}
