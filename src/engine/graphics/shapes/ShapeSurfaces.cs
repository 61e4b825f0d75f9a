/*
 * Turns the one kind of measurement that a Solid sets into the faces of a new Surface. Build picks
 * the builder, then tapers and leans the result, and roughens it last, each step moving the points
 * that the step before it left. Orientation stands apart: ShapeBaker multiplies it in ahead of the
 * placement, so tapering and leaning work along the shape's own y before it is laid on its axis.
 * Nothing is kept between calls.
 */
namespace Tessik.Engine;

/// <summary>Turns a shape's measurements into faces.</summary>
internal static class ShapeSurfaces
{
    /// <summary>
    /// A share of the radius, because Ball applies it before scaling: for a rock with an x radius
    /// of 2, the noise along x is multiplied by 0.16 * 2 = 0.32.
    /// </summary>
    private const float RockRoughness = 0.16f;

    public static Surface Build(Solid shape, int seed)
    {
        var surface = new Surface();
        AddSolid(surface, shape, seed);
        if (shape.Taper != Vector2.One || shape.Lean != Vector2.Zero)
            Skew(surface, shape);
        // Comes after the skew, so that the taper does not squeeze the bumps.
        if (shape.Rough > 0)
            Roughen(surface, shape.Rough, seed);
        return surface;
    }

    /// <summary>Lays a shape that was built upright along its axis. An outline is drawn on its axis from the start.</summary>
    public static Matrix4x4 Orientation(Solid shape) => shape.Prism is not null ? Matrix4x4.Identity : shape.Axis switch
    {
        ShapeAxis.X => Matrix4x4.CreateRotationZ(-MathF.PI / 2),
        ShapeAxis.Z => Matrix4x4.CreateRotationX(MathF.PI / 2),
        _ => Matrix4x4.Identity,
    };

    private static void AddSolid(Surface surface, Solid shape, int seed)
    {
        // The first kind that is set wins. A group without a kind matches no case and gives a
        // surface with no faces.
        switch (shape)
        {
            case { Box: { } size }: BlockShapes.Box(surface, size, shape.Bevel); break;
            case { Wedge: { } size }: BlockShapes.Wedge(surface, size, shape.Bevel); break;
            // The builder gets the axis itself, with Z when none is set, which is why Orientation
            // must not turn a prism again.
            case { Prism: { } line }:
                BlockShapes.Prism(surface, line, shape.Depth, shape.Bevel, shape.Axis ?? ShapeAxis.Z); break;
            case { Quad: { } size }: BlockShapes.Quad(surface, size); break;
            case { Disc: { } radius }: RoundShapes.Disc(surface, radius, Sides(16)); break;
            case { Cylinder: [var radius, var height] }: Column(radius, height, radius); break;
            case { Cylinder: [var radius, var height, var top] }: Column(radius, height, top); break;
            case { Cone: { } size }: Column(size.X, size.Y, 0); break;
            case { Capsule: { } size }: Turn(RoundShapes.Capsule(size.X, size.Y, Rings(2))); break;
            case { Lathe: { } profile }: Turn(profile); break;
            // Rings follow the sides unless set: 8 sides give 8 * 5 / 8 = 5 rings, and 3 sides
            // give 1, raised to 2.
            case { Sphere: { } radii }: Ball(radii, -90, Sides(8), Rings(Math.Max(2, Sides(8) * 5 / 8))); break;
            case { Dome: { } radii }: Ball(radii, 0, Sides(8), Rings(3)); break;
            case { Rock: { } radii }: Ball(radii, -90, Sides(6), Rings(4), RockRoughness); break;
            case { Torus: { } size }:
                RoundShapes.Lathe(surface, RoundShapes.Torus(size.X, size.Y, Rings(5)), Sides(12), shape.Arc, closeEnds: false);
                break;
            case { Tube: { } points }: SweptShapes.Tube(surface, points, shape.Radius, Sides(6), Rings(1)); break;
            case { Leaf: { } size }: SweptShapes.Leaf(surface, size, Rings(3), shape.Teeth); break;
            case { Field: { } size }: LandShapes.Field(surface, size, shape, seed); break;
            case { Ridge: { } size }: LandShapes.Ridge(surface, size, shape, seed); break;
            case { Cliff: { } size }: LandShapes.Cliff(surface, size, shape, seed); break;
        }

        // Zero, the default in Solid, or less means the usual count for that kind.
        int Sides(int usual) => shape.Sides > 0 ? shape.Sides : usual;
        int Rings(int usual) => shape.Rings > 0 ? shape.Rings : usual;
        void Turn(List<Vector2> profile) => RoundShapes.Lathe(surface, profile, Sides(8), shape.Arc, staggered: shape.Rough > 0);
        void Column(float radius, float height, float top) =>
            Turn(RoundShapes.Cylinder(radius, height, top, shape.Bevel, Rings(1)));

        // Turns an arc of latitudes, -90 to 90 for a ball or 0 to 90 for a dome, and stretches it
        // by the radii last.
        void Ball(Vector3 radii, float fromLatitude, int sides, int rings, float roughness = 0)
        {
            RoundShapes.Lathe(surface, RoundShapes.Arc(fromLatitude, 90, rings), sides, shape.Arc,
                staggered: roughness + shape.Rough > 0);
            if (roughness > 0)
                Roughen(surface, roughness, seed);
            surface.Move(point => point * radii);
        }
    }

    private static void Skew(Surface surface, Solid shape)
    {
        var (min, max) = surface.Extent();
        surface.Move(point =>
        {
            // Runs from 0 at the lowest point to 1 at the highest; a flat shape counts as all
            // bottom and stays put. With a taper of 0.5 and a lean of 1, x = 1 half way up becomes
            // 1 * 0.75 + 0.5 = 1.25.
            var height = max.Y > min.Y ? (point.Y - min.Y) / (max.Y - min.Y) : 0;
            var across = new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, shape.Taper, height) + shape.Lean * height;
            return new Vector3(across.X, point.Y, across.Y);
        });
    }

    private static void Roughen(Surface surface, float distance, int seed)
    {
        // The offset is asked for by position and seed, so corners that faces share move together
        // and no gap opens. Moving them can bend a four-cornered face, hence the split afterwards.
        surface.Move(point => point + Noise.Offset(point, seed) * distance);
        surface.Facet();
    }
}
