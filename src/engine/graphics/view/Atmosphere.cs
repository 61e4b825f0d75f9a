namespace Tessik.Engine;

/// <summary>The air of a scene: sky, light from all round, haze and wind. A camera uses the newest one that it sees.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Shown = [];

    public static IReadOnlyList<Atmosphere> All => Shown;

    /// <summary>The sky's colours from eye level to the top of the picture.</summary>
    public Color Horizon { get; set; } = new(0.85f, 0.92f, 0.95f, 1);
    public Color Sky { get; set; } = new(0.5f, 0.75f, 0.95f, 1);
    public Color Zenith { get; set; } = new(0.22f, 0.48f, 0.86f, 1);

    /// <summary>Where the sun or moon stands, from -1 to 1 across and up the picture.</summary>
    public Vector2 SunAt { get; set; } = new(-0.5f, 0.6f);

    /// <summary>The disc's radius in half picture heights; 0 for none.</summary>
    public float SunSize { get; set; }

    public Color SunColor { get; set; } = new(1, 0.98f, 0.88f, 1);

    /// <summary>Added to the sky and the haze round the sun.</summary>
    public Color SunGlow { get; set; } = new(0, 0, 0, 1);

    /// <summary>The brightness of the stars; 0 for none.</summary>
    public float Stars { get; set; }

    /// <summary>Light from above, from below, and along the edges that turn away from the camera.</summary>
    public Color Ambient { get; set; } = new(0.52f, 0.57f, 0.68f, 1);
    public Color Bounce { get; set; } = new(0.36f, 0.33f, 0.33f, 1);
    public Color Rim { get; set; } = new(0.3f, 0.36f, 0.44f, 1);

    /// <summary>
    /// Things fade into the sky from z = <see cref="HazeStart"/> on, half way at this distance; 0 for clear air.
    /// </summary>
    public float Haze { get; set; }
    public float HazeStart { get; set; } = 2;

    /// <summary>Haze that sets in at once at its start, and so parts the play from the scenery just behind it.</summary>
    public float Veil { get; set; }

    /// <summary>How much thicker the haze lies low down, and the heights between which that thins out.</summary>
    public float Mist { get; set; }
    public Vector2 MistHeights { get; set; } = new(-4, 10);

    public float Wind { get; set; } = 1;
    public float Vignette { get; set; } = 0.22f;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
