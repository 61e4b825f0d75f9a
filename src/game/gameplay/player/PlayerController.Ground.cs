/*
 * Checks with two downward rays whether the hero stands on something, and sets his state to match.
 * A hit leads to Stand, which ends a jump or stun, plays the landing sound, places the shadow and
 * may change the camera height; no hit makes him jumping.
 */
using System.Globalization;

namespace Tessik.Game.Gameplay;

public sealed partial class PlayerController
{
    private const float RayLift = 0.25f;
    private const float RayInset = 0.1f;
    private const float ShadowLift = 0.03f;

    public bool needCheckGround = true;
    public bool m_ColliderButtom;
    public bool needPlayerLandingSound;
    public LayerMask walkableLayer = LayerMask.Default;
    public float rayHeight, rayWidth;

    /// <summary>The height at which the hero last stood.</summary>
    public float tempPosY, terrainHeight;

    /// <summary>The name of the ground piece on which the hero last stood.</summary>
    public string tempRoad = "";

    private void CheckIsOnGround()
    {
        if (!needCheckGround)
            return;
        // The rays start 0.1 inside each side: a rayWidth of 0.5 puts them at 0.4 and -0.4.
        var (first, second) = (GroundRay(rayWidth - RayInset), GroundRay(RayInset - rayWidth));
        // The ray on the side he faces wins, and the other keeps him standing at an edge.
        var ground = curDirection == PlayerDirection.right ? second ?? first : first ?? second;
        m_ColliderButtom = ground != null;
        shadow.SetActive(m_ColliderButtom);
        if (ground is { } hit)
        {
            Stand(hit);
            return;
        }
        // Walking off an edge counts as a jump too, and readies the landing sound.
        roleState = RoleState.jumping;
        needPlayerLandingSound = true;
        Owner.Position = Owner.Position.WithZ(0);
    }

    private HitBox? GroundRay(float side) =>
        GeneralFunction.DrawDebugRay(
            Owner.Position + new Vector3(side, RayLift, 0), Vector3.Down, rayHeight * 0.25f, walkableLayer);

    private void Stand(HitBox ground)
    {
        if (roleState == RoleState.stunning)
            inputBlock = false;
        if (roleState is RoleState.stunning or RoleState.jumping)
            roleState = RoleState.idle;
        if (needPlayerLandingSound)
            GameAudioManager.PlayBGM("landing");
        needPlayerLandingSound = false;

        terrainHeight = tempPosY = Owner.Position.Y;
        // The piece's name is read two levels above the hit object, so ground needs that nesting.
        tempRoad = ground.value.Parent!.Parent!.Name;
        // The ray starts RayLift up, so a distance of 0.3 puts the ground 0.05 below him and the
        // shadow at -0.02.
        shadow.Position = Owner.Position + Vector3.Up * (RayLift - ground.distance + ShadowLift);
        if (CameraFollow.Instance.Exists() && CameraHeightOf(tempRoad) is { } height)
            CameraFollow.Instance.curCameraHeight = height;
    }

    /// <summary>A piece named "road_3.5" asks for the height 3.5.</summary>
    private static float? CameraHeightOf(ReadOnlySpan<char> road)
    {
        if (road.IndexOf("Lift") >= 0 || road.IndexOf("Big") >= 0)
            return CameraFollow.TargetHeight;
        // The third slot takes the rest of a longer name, so the second field is still only the
        // number.
        Span<Range> fields = stackalloc Range[3];
        return road.Split(fields, '_') > 1
            && float.TryParse(road[fields[1]], CultureInfo.InvariantCulture, out var height) ? height : null;
    }
}
