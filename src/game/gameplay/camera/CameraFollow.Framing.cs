namespace Tessik.Game.Gameplay;

/// <summary>
/// Keeps the hero, and the ground that he will land on, in the part of the picture that the HUD leaves free: above the
/// buttons and gun panels along its foot, below the mission panel at its top, and inside its sides.
/// </summary>
public sealed partial class CameraFollow
{
    /// <summary>How high the buttons and gun panels reach, as a fraction of the picture's height.</summary>
    public const float FreeBottom = 0.23f;

    /// <summary>How low the mission panel comes, as a fraction of the picture's height.</summary>
    public const float FreeTop = 0.85f;

    // The hero's head, with a little room; his health bar over it is clear of the panels, which keep to the corners.
    private const float HeroTop = 2f;

    // Units of the play plane that a shaft's or a ride's view shows beyond its walls, so that the hero's health bar is
    // whole while he stands against either of them.
    private const float RoomBeyondWalls = 1.3f;

    private const float GroundProbeRadius = 0.2f;
    private const float GroundProbeLift = 0.3f;
    private const float GroundProbeLength = 40;

    private Camera lens = null!;
    private float landingHeight;

    /// <summary>
    /// The rig's next height for a hero with his feet at <paramref name="feet"/>: at rest the usual framing over the ground
    /// below him; in a jump it rises only as far as his head needs, so that the ground stays in view; in a fall it keeps his
    /// feet in view.
    /// </summary>
    private float FramedHeight(Vector3 feet)
    {
        landingHeight = GroundBelow(feet) ?? landingHeight;
        var lowest = HeightPutting(feet.Y + HeroTop, FreeTop);
        var highest = MathF.Max(lowest, HeightPutting(feet.Y, FreeBottom));
        var goal = MathF.Min(landingHeight + offsetY, HeightPutting(landingHeight, FreeBottom));
        return Math.Clamp(Maths.SmoothDamp(y, Math.Clamp(goal, lowest, highest), ref m_CurrentY, FollowTime), lowest, highest);
    }

    private float? GroundBelow(Vector3 feet) =>
        Physics.SphereCast(feet + GroundProbeLift * Vector3.UnitY, GroundProbeRadius, Vector3.Down, out var hit,
            GroundProbeLength, PlayerController.curPlayer.walkableLayer) ? hit.Point.Y : null;

    /// <summary>The rig's height at which a point of the play plane at <paramref name="height"/> is seen at that fraction.</summary>
    private float HeightPutting(float height, float fraction)
    {
        var eye = lens.Owner.Position;
        var at = lens.WorldToViewport(new Vector3(eye.X, height, 0)).Y;
        var perUnit = lens.WorldToViewport(new Vector3(eye.X, height + 1, 0)).Y - at;
        return Owner.Position.Y + (at - fraction) / perUnit;
    }

    /// <summary>A shaft or a ride keeps its camera still between walls; it stands back far enough to show them both.</summary>
    private void StandBackToShowBothWalls()
    {
        if (!Level.IsVertical && Level.gameType != Game_Type_Enum.ForceMoving)
            return;
        var needed = (Anchors.rightBound.Position.X - Anchors.leftBound.Position.X) / 2 + RoomBeyondWalls;
        var eye = lens.Owner;
        var distance = -eye.Position.Z / eye.Forward.Z;
        var seen = distance * MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad) * lens.PixelSize.X / lens.PixelSize.Y;
        if (seen < needed)
            Dolly.Position -= eye.Forward * (distance * (needed / seen - 1));
    }

    private SceneObject Dolly => Owner.Children[0].Children[0];
}
