namespace Tessik.Engine;

/// <summary>
/// A sun, which shines along its object's forward axis and casts the shadows, or a small light such as a flash.
/// </summary>
public sealed class Light : Component
{
    private static readonly List<Light> Shown = [];

    public static IReadOnlyList<Light> All => Shown;

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = new(1, 1, 1, 1);
    public float Intensity { get; set; } = 1;
    public float Range { get; set; } = 4;
    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
