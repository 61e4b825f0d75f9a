namespace Tessik.Game.Gameplay;

/// <summary>
/// What lies under a sea or a lake of lava, whose surface is at this object. Its set is switched on only while the main
/// camera is below the surface, so that a battle above draws none of it, and its air darkens the deeper the camera goes.
/// </summary>
public sealed class Depths : Component, IFollowsCamera
{
    // Within this of the surface the camera's usual near plane would cut away the water next to it, above or below, and let
    // what lies on the other side show through; there it draws from much closer.
    private const float CloseToSurface = 0.4f;
    private const float CloseNearPlane = 0.05f;

    /// <summary>The set under the surface: its own air, floor, walls and light. Off until the camera goes under.</summary>
    public SceneObject below = null!;

    /// <summary>The surface nearest the camera, which only a camera close above the surface sees.</summary>
    public SceneObject? near;

    /// <summary>Kept under the camera: what drifts round the viewer, such as bubbles.</summary>
    public SceneObject? drift;

    /// <summary>The colour that the air takes at <see cref="fullDepth"/> below the surface.</summary>
    public Color deep = new(0, 0, 0, 1);

    public float fullDepth = 12;

    /// <summary>How far above the surface the camera sees <see cref="near"/>, the water next to it.</summary>
    public float nearHeight = 4;

    private Atmosphere air = null!;
    private Color horizon, sky, zenith;
    private float? usualNearPlane;

    protected override void OnStart()
    {
        air = below.GetInChildren<Atmosphere>(includeInactive: true)!;
        (horizon, sky, zenith) = (air.Horizon, air.Sky, air.Zenith);
        below.SetActive(false);
        near?.SetActive(false);
    }

    protected override void OnLateFrame() => FollowCamera();

    /// <summary>The main camera is under the surface, where nothing above it can be seen.</summary>
    public bool IsCameraUnder => Camera.Main?.Owner.Position.Y < Owner.Position.Y;

    public void FollowCamera()
    {
        if (Camera.Main is not { } camera)
            return;
        var eye = camera.Owner.Position;
        var depth = Owner.Position.Y - eye.Y;
        Show(below, depth > 0);
        if (near != null)
            Show(near, depth > -nearHeight && depth <= 0);
        if (depth > 0)
            Dive(depth, eye);
        usualNearPlane ??= camera.Near;
        camera.Near = MathF.Abs(depth) < CloseToSurface ? CloseNearPlane : usualNearPlane.Value;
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
