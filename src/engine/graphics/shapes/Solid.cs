namespace Tessik.Engine;

public enum ShapeAxis { Y, X, Z }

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
    public Vector3 Scale = Vector3.One;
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
    public bool? Smooth;
    public float? Sway;
}
