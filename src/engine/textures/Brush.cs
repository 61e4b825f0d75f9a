namespace Tessik.Engine;

/// <summary>The premultiplied colour that a shape has at each pixel: flat, or a gradient stretched over its outline.</summary>
internal sealed class Brush
{
    private readonly Vector4[] stops;
    private readonly bool radial;

    // From pixels to a space where the gradient runs from 0 to 1 along x, or along the radius.
    private readonly Matrix3x2 toRamp;

    public Brush(Color color) => stops = [Premultiply(color)];

    public Brush(Shape shape, Matrix3x2 toPixels)
    {
        stops = [.. shape.Gradient.Select(Premultiply)];
        radial = shape.Radial;
        var turn = Matrix3x2.CreateRotation(radial ? 0 : -float.DegreesToRadians(shape.Angle));
        var points = shape.Outline().SelectMany(contour => contour).Select(point => Vector2.Transform(point, turn)).ToList();
        Vector2 min = points.Aggregate(Vector2.Min), max = points.Aggregate(Vector2.Max);
        var span = Vector2.Max(max - min, new Vector2(1e-3f));
        var fit = radial
            ? Matrix3x2.CreateTranslation(-(min + max) / 2) * Matrix3x2.CreateScale(new Vector2(2) / span)
            : Matrix3x2.CreateTranslation(-min) * Matrix3x2.CreateScale(Vector2.One / span);
        Matrix3x2.Invert(toPixels, out var toShape);
        toRamp = toShape * turn * fit;
    }

    public Vector4 At(Vector2 pixel)
    {
        if (stops.Length == 1)
            return stops[0];
        var point = Vector2.Transform(pixel, toRamp);
        var place = Math.Clamp(radial ? point.Length() : point.X, 0, 1) * (stops.Length - 1);
        var index = Math.Min((int)place, stops.Length - 2);
        return Vector4.Lerp(stops[index], stops[index + 1], place - index);
    }

    private static Vector4 Premultiply(Color color) => new Vector4(color.R, color.G, color.B, 1) * color.A;
}
