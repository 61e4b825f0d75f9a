namespace Tessik.Game.Gameplay;

/// <summary>A one-way floor: solid only while the player is above it. Its box lies on its back, so z is its thickness.</summary>
public class Road : Component
{
    /// <summary>The floor turns solid this far before the player's feet have cleared its top.</summary>
    private const float Allowance = 0.25f;

    public float heightOffset;
    public BoxCollider curCollider = null!;
    public bool needDebug;

    protected override void OnStart() => heightOffset = curCollider.Size.Z * Owner.Parent!.LocalScale.Y - Allowance;

    protected override void OnFrame()
    {
        if (!Hero.IsPlaced)
            return;

        var floorY = curCollider.Owner.Position.Y;
        if (needDebug)
            Log.Info(FormattableString.Invariant($"{floorY} {curCollider.Size.Z} {Hero.Position.Y}"));
        curCollider.Enabled = Hero.Position.Y - floorY >= heightOffset;
    }
}
