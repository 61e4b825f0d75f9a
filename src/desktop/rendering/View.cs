namespace Tessik.Desktop;

/// <summary>Everything about one picture but what is in it: the lens, the air and the lights.</summary>
internal sealed class View
{
    private const int MaxLamps = 4;
    private const float LampStrength = 0.45f, StrongestLamp = 2.2f, FillShare = 0.85f;

    // Further than the faces of the ground and the walls stand out in front of the play plane.
    private const float ActorNearness = 2.5f;

    // Further again than the deepest fighter reaches out of the play plane toward the viewer.
    private const float ForemostLead = 1.5f;

    private static readonly Atmosphere StudioAir = new() { Vignette = 0 };
    private static readonly Vector4 StudioSun = new(0.74f, 0.69f, 0.6f, 0);

    /// <summary>Turns the engine's depth range of 0 to 1 into OpenGL's -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly Vector4[] lampPlaces = new Vector4[MaxLamps], lampColors = new Vector4[MaxLamps];
    private Vector4 sunColor;
    private LayerMask actors, foremost, grounded;
    private Vector2 pixels;
    private float saturation;
    /// <summary>Counted over every view, since the renderers of one picture share their programs.</summary>
    private static int viewsSet;

    private int lamps, number;

    public Lens Lens { get; private set; }
    public Matrix4x4 ToClip { get; private set; }
    public Atmosphere? Air { get; private set; }
    public Vector3 SunDirection { get; private set; }
    public bool HasShadows { get; private set; }

    /// <summary>The light that actors get on top: most of what this sky lacks of a studio's.</summary>
    public Vector4 Fill => Air is null ? default
        : FillShare * Vector4.Max(
            Vector4.Zero, StudioAir.Ambient.ToVector() - Air.Ambient.ToVector() + (StudioSun - sunColor) / 2);

    public bool IsActor(Renderer renderer) => actors.Contains(renderer.Owner.Layer);

    public bool IsForemost(Renderer renderer) => foremost.Contains(renderer.Owner.Layer) && IsActor(renderer);

    public bool IsGrounded(Renderer renderer) => grounded.Contains(renderer.Owner.Layer) && IsActor(renderer);

    /// <summary>How much nearer actors are drawn, and how the lens maps a distance to a depth; none in a parallel view.</summary>
    public Vector4 ActorPull => Pull(ActorNearness);

    /// <summary>Pulls the foremost actors nearer than the others, so that each is drawn whole over those it overlaps.</summary>
    public Vector4 ForemostPull => Pull(ActorNearness + ForemostLead);

    public Vector4 PullOf(Renderer renderer) =>
        IsForemost(renderer) ? ForemostPull : IsActor(renderer) && !IsGrounded(renderer) ? ActorPull : Vector4.Zero;

    public static Matrix4x4 ForGl(in Matrix4x4 toClip) => toClip * ToGlDepth;

    /// <summary>Lit as in a studio, from over the viewer's left shoulder.</summary>
    public void Set(Lens lens, RenderTarget target)
    {
        number = ++viewsSet;
        (Lens, ToClip, pixels) = (lens, lens.View * lens.Projection, new Vector2(target.Width, target.Height));
        (Air, HasShadows, saturation, lamps, sunColor) = (null, false, 1, 0, StudioSun);
        (actors, foremost, grounded) = (LayerMask.None, LayerMask.None, LayerMask.None);
        SunDirection = Vector3.Normalize(lens.Right * 0.45f - lens.Up * 0.65f + lens.Forward * 0.62f);
    }

    /// <summary>Lit by whatever the camera sees.</summary>
    public void Set(Camera camera, RenderTarget target)
    {
        Set(camera.Lens, target);
        (actors, foremost, grounded) = (camera.Actors, camera.Foremost, camera.Grounded);
        saturation = camera.Get<ColorGrade>() is { Enabled: true } grade ? Math.Max(0, grade.Saturation) : 1;
        for (var i = 0; i < Atmosphere.All.Count; i++)
        {
            if (camera.Sees(Atmosphere.All[i].Owner))
                Air = Atmosphere.All[i];
        }

        // Newest first, since a fresh flash matters more than a lamp that has been burning.
        for (var i = Light.All.Count - 1; i >= 0; i--)
        {
            if (camera.Sees(Light.All[i].Owner) && Light.All[i].Intensity > 0)
                Add(Light.All[i]);
        }
    }

    /// <summary>Makes the program current and gives it this view's values, unless it has them.</summary>
    public void Use(GpuProgram program)
    {
        program.Use();
        if (program.ViewNumber == number)
            return;
        program.ViewNumber = number;

        var air = Air ?? StudioAir;
        var horizon = Lens.Size is null ? -Lens.Forward.Y / Lens.HalfExtentAt(1).Y : 0;
        program.Set("toClip", ForGl(ToClip));
        program.Set("eye", new Vector4(Lens.Size is null ? Lens.Position : Lens.Position - Lens.Forward * 1000, Clock.Time));
        program.Set("screen", new Vector4(2 / pixels.X, 2 / pixels.Y, air.Vignette, saturation));
        program.Set("toSun", new Vector4(-SunDirection, lamps));
        program.Set("sunLight", sunColor);
        program.Set("ambient", [air.Bounce.ToVector(), air.Ambient.ToVector(), air.Rim.ToVector()]);
        program.Set("skyBands", [air.Horizon.ToVector(), air.Sky.ToVector(), air.Zenith.ToVector(), air.SunGlow.ToVector()]);
        program.Set("skyPlace", new Vector4(air.SunAt, Lens.Aspect, horizon));
        program.Set("haze", new Vector4(air.HazeStart, air.Haze > 0 ? 1 / air.Haze : 0, air.Wind, air.Veil));
        program.Set("mist", new Vector4(air.MistHeights, air.Mist, 0));
        program.Set("pull", Vector4.Zero);
        program.Set("lampPlaces", lampPlaces);
        program.Set("lampColors", lampColors);
    }

    private Vector4 Pull(float nearness) => Lens.Size is not null || actors == LayerMask.None ? Vector4.Zero
        : new Vector4(nearness, 2 * Lens.Projection.M33 - 1, 2 * Lens.Projection.M43, 0);

    private void Add(Light light)
    {
        var place = light.Owner.Position;
        if (light.Kind == LightKind.Sun)
        {
            (SunDirection, sunColor, HasShadows) =
                (light.Owner.Forward, light.Color.ToVector() * light.Intensity, light.CastsShadows);
        }
        else if (
            lamps < MaxLamps && new Frustum(ToClip).Touches(place - new Vector3(light.Range), place + new Vector3(light.Range)))
        {
            lampPlaces[lamps] = new Vector4(place, 1 / (light.Range * light.Range));
            lampColors[lamps++] = light.Color.ToVector() * Math.Min(light.Intensity * LampStrength, StrongestLamp);
        }
    }
}
