namespace Tessik.Engine;

/// <summary>Looks along its object's forward axis. Screen points are pixels of the display, y up from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Shown = [];

    /// <summary>The enabled cameras of active objects, oldest first.</summary>
    public static IReadOnlyList<Camera> All => Shown;

    /// <summary>The camera tagged <see cref="MainTag"/>, or else the first that draws to the screen.</summary>
    public static Camera? Main =>
        Shown.Find(camera => camera.Owner.Tag == MainTag) ?? Shown.Find(camera => camera.Target is null);

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float Size { get; set; } = 5;

    public float Near { get; set; } = 1;
    public float Far { get; set; } = 600;

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>The layers that get extra light under a dark sky, so that they stay easy to read.</summary>
    public LayerMask Actors { get; set; }

    /// <summary>Actors on these layers are drawn in front of the other actors that they overlap near the play plane.</summary>
    public LayerMask Foremost { get; set; }

    /// <summary>
    /// Actors on these layers keep their light but are drawn where they stand, so that what lies on the ground sinks into it
    /// and behind the faces in front of it.
    /// </summary>
    public LayerMask Grounded { get; set; }

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    /// <summary>A camera that sees no <see cref="Atmosphere"/> has no sky and clears to <see cref="Background"/>.</summary>
    public CameraClear Clear { get; set; }

    public Color Background { get; set; } = new(0, 0, 0, 0);
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? new(Display.Width, Display.Height) : new(Target.Width, Target.Height);

    public Lens Lens => new(Owner.Position, Owner.Forward, Owner.Up, PixelSize.X / PixelSize.Y, Near, Far)
    {
        FieldOfView = FieldOfView,
        Size = Orthographic ? Size : null,
    };

    public bool Sees(SceneObject target) => Mask.Contains(target.Layer);

    /// <summary>(0, 0) is the bottom left corner and (1, 1) the top right; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var lens = Lens;
        var local = Vector3.Transform(point, lens.View);
        return new Vector3(local.AsVector2() / lens.HalfExtentAt(local.Z) / 2 + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) => Lens.PointAt(point.AsVector2() * 2 - Vector2.One, point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
