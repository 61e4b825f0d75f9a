namespace Tessik.Game.Gameplay;

/// <summary>
/// What lies under a sea or a lake of lava, whose surface is at this object. Its set is switched on only while the main
/// camera is below the surface, so that a battle above draws none of it, and its air darkens the deeper the camera goes.
/// </summary>
public sealed class Depths : Component
{
    // A camera this close above the surface clips it away at its near plane, so it counts as under.
    private const float SurfaceMargin = 0.8f;

    /// <summary>The set under the surface: its own air, floor, walls and light. Off until the camera goes under.</summary>
    public SceneObject below = null!;

    /// <summary>The surface nearest the camera, which only a camera close above the surface sees.</summary>
    public SceneObject? near;

    /// <summary>Kept under the camera: what drifts round the viewer, such as bubbles.</summary>
    public SceneObject? drift;

    /// <summary>The colour that the air takes at <see cref="fullDepth"/> below the surface.</summary>
    public Color deep = new(0, 0, 0, 1);

    public float fullDepth = 12;

    /// <summary>How far above the surface the camera sees <see cref="near"/>.</summary>
    public float nearHeight = 4;

    private Atmosphere air = null!;
    private Color horizon, sky, zenith;

    protected override void OnStart()
    {
        air = below.GetInChildren<Atmosphere>(includeInactive: true)!;
        (horizon, sky, zenith) = (air.Horizon, air.Sky, air.Zenith);
        below.SetActive(false);
        near?.SetActive(false);
    }

    protected override void OnLateFrame() => FollowCamera();

    /// <summary>Shows or hides the set for where the main camera is now; a tool that moves the camera calls it too.</summary>
    public void FollowCamera()
    {
        if (Camera.Main?.Owner.Position is not { } eye)
            return;
        var depth = Owner.Position.Y - eye.Y;
        Show(below, depth > -SurfaceMargin);
        if (near != null)
            Show(near, depth > -nearHeight && depth <= -SurfaceMargin);
        if (depth > -SurfaceMargin)
            Dive(depth, eye);
    }

    private static void Show(SceneObject set, bool isShown)
    {
        if (set.ActiveSelf != isShown)
            set.SetActive(isShown);
    }

    private void Dive(float depth, Vector3 eye)
    {
        var dark = Math.Clamp(depth / fullDepth, 0, 1);
        air.Horizon = Color.Lerp(horizon, deep, dark);
        air.Sky = Color.Lerp(sky, deep, dark * 0.8f);
        air.Zenith = Color.Lerp(zenith, deep, dark * 0.6f);
        drift?.Position = new Vector3(eye.X, drift.Position.Y, drift.Position.Z);
    }
}
