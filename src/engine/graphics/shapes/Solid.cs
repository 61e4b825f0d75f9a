namespace Tessik.Engine;

/// <summary>
/// One line of a model: a solid, where it sits and how it is painted (docs/graphics.md). A shape with
/// <see cref="Shapes"/> is a group; its members take its placement and whatever paint they do not set themselves.
/// </summary>
public sealed class Solid
{
    public Vector3? Box;
    public Vector3? Wedge;
    public float[]? Cylinder;
    public Vector2? Cone;
    public Vector2? Capsule;
    public Vector3? Sphere;
    public Vector3? Dome;
    public Vector3? Rock;
    public Vector2? Torus;
    public List<Vector2>? Prism;
    public List<Vector2>? Lathe;
    public List<Vector3>? Tube;
    public Vector3? Leaf;
    public Vector2? Quad;
    public float? Disc;
    public Vector3? Field;
    public Vector3? Ridge;
    public Vector3? Cliff;
    public List<Solid>? Shapes;

    public Vector3 At;
    public Vector3 Turn;
    public Vector3 Scale { get; set => field = value.Z == 0 ? value with { Z = 1 } : value; } = Vector3.One;
    public ShapeAxis? Axis;

    public float Bevel;
    public Vector2 Taper = Vector2.One;
    public Vector2 Lean;
    public float Rough;
    public int Sides;
    public int Rings;
    public float Arc = 360;
    public float Depth = 0.1f;
    public Vector2 Radius = new(0.05f);
    public float Teeth;
    public float Cell = 1;
    public float Wave = 6;
    public float Seed;

    public Color? Color;
    public Color? Top;
    public Color? Cap;
    public float? Jitter;
    public float? Glow;
    public float? Gloss;
    public float? Ink;
    public bool? Smooth;
    public float? Sway;

    /// <summary>What is wrong with the measurements, if anything.</summary>
    internal string? Fault => this switch
    {
        { Cylinder.Length: not (2 or 3) } => "a cylinder is [radius, height] or [radius, height, top radius]",
        { Prism.Count: < 3 } => "a prism needs three points",
        { Lathe.Count: < 2 } or { Tube.Count: < 2 } => "a lathe or a tube needs two points",
        { Cell: <= 0 } or { Wave: <= 0 } => "cell and wave must be above 0",
        _ => Kinds.Count(kind => kind is not null) switch
        {
            0 when Shapes is null => "a shape needs a kind, such as box, or shapes of its own",
            > 1 => "a shape has only one kind",
            _ => null,
        },
    };

    private object?[] Kinds =>
    [
        Box, Wedge, Cylinder, Cone, Capsule, Sphere, Dome, Rock, Torus, Prism, Lathe, Tube, Leaf, Quad, Disc, Field, Ridge, Cliff,
    ];
}
