/*
 * Paints a tree of shapes, depth first, into one buffer of premultiplied colours. Paint sets up
 * the mapping to pixels, Draw places each shape and then its children over it, and DrawOutline
 * turns an outline into up to three layers. Each layer is a Coverage tinted by a Brush, which
 * Blend merges into the shared buffer, so drawing order decides the result. ToBytes converts the
 * buffer once everything is drawn.
 */
namespace Tessik.Engine;

/// <summary>
/// Turns shapes into pixels. Colours are blended premultiplied, so fading to any clear colour leaves no fringe.
/// </summary>
internal sealed class Painter(int width, int height)
{
    private readonly Vector4[] pixels = new Vector4[width * height];

    /// <summary>Straight-alpha RGBA bytes, top row first, of a drawing of the given size stretched over the pixels.</summary>
    public static byte[] Paint(List<Shape> shapes, Vector2 size, int width, int height)
    {
        // Without shapes the bytes are all zero, and the size is never divided by.
        if (shapes.Count == 0)
            return new byte[width * height * 4];
        var painter = new Painter(width, height);
        // Moves the origin to the middle and turns y downward. For a 100 by 50 drawing on 200 by
        // 100 pixels, (10, 5) lands on (120, 40).
        var toPixels =
            Matrix3x2.CreateScale(width / size.X, -height / size.Y) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
        foreach (var shape in shapes)
            painter.Draw(shape, toPixels);
        return painter.ToBytes();
    }

    private void Draw(Shape shape, Matrix3x2 parent)
    {
        // The shape's own placement applies first, then its parent's. A shape without an outline
        // still places its children.
        var toPixels = shape.Placement * parent;
        var contours =
            shape.Outline().Select(line => line.Select(point => Vector2.Transform(point, toPixels)).ToArray()).ToList();
        if (contours.Count > 0)
            DrawOutline(shape, contours, toPixels);
        foreach (var child in shape.Shapes)
            Draw(child, toPixels);
    }

    private void DrawOutline(Shape shape, List<Vector2[]> contours, Matrix3x2 toPixels)
    {
        // Lengths need one factor even when the axes differ, so this is their geometric mean: 2 by
        // 8 gives 4. The y flip makes the determinant negative, hence Abs.
        var scale = MathF.Sqrt(Math.Abs(toPixels.GetDeterminant()));
        var filled = shape.Stroke == 0 && !shape.IsOpen;
        // Trace works outward from both sides of the outline, so a stroke needs half its width.
        var spread = filled ? shape.Grow : shape.Stroke / 2;

        // The glow goes first to lie beneath the body, and the edge last. The edge follows the
        // outline itself, so Grow does not move it.
        if (shape.Glow is { } glow)
            Blend(Cover(filled, spread + shape.GlowSize / 4, shape.GlowSize), new Brush(glow), shape.Blend);
        var brush = shape.Gradient.Count > 1 ? new Brush(shape, toPixels) : new Brush(shape.Fill);
        Blend(Cover(filled, spread, shape.Blur), brush, shape.Blend);
        if (shape.Edge is { } edge)
            Blend(Cover(false, shape.EdgeWidth / 2, 0), new Brush(edge), shape.Blend);

        Coverage Cover(bool inside, float distance, float blur)
        {
            // The contours are already in pixels, but distance and blur are in the shape's units
            // and must be scaled.
            var coverage = new Coverage(contours, (distance + blur) * scale, width, height);
            if (inside)
                coverage.Fill();
            if (distance > 0)
                coverage.Trace(distance * scale, closed: !shape.IsOpen);
            if (blur > 0)
                coverage.Blur(blur * scale);
            return coverage;
        }
    }

    private void Blend(Coverage coverage, Brush brush, ShapeBlend blend)
    {
        for (var y = Math.Max(0, coverage.Top); y < Math.Min(height, coverage.Top + coverage.Height); y++)
        {
            for (var x = Math.Max(0, coverage.Left); x < Math.Min(width, coverage.Left + coverage.Width); x++)
            {
                var covered = coverage[x, y];
                if (covered <= 0)
                    continue;
                var paint = brush.At(new Vector2(x + 0.5f, y + 0.5f)) * covered;
                ref var pixel = ref pixels[y * width + x];
                // Inside scales the paint by the alpha already there, which leaves that alpha
                // unchanged. Erase adds nothing, so paint of alpha 0.5 halves the pixel.
                var added = blend switch { ShapeBlend.Inside => pixel.W, ShapeBlend.Erase => 0, _ => 1 };
                pixel = pixel * (1 - paint.W) + paint * added;
            }
        }
    }

    private byte[] ToBytes()
    {
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            // Clear pixels are white, so that filtering does not darken the rim of a tinted picture.
            var color = pixels[i].W > 1e-4f ? pixels[i] / pixels[i].W : Vector4.One;
            bytes[i * 4] = Texture.ToByte(color.X);
            bytes[i * 4 + 1] = Texture.ToByte(color.Y);
            bytes[i * 4 + 2] = Texture.ToByte(color.Z);
            bytes[i * 4 + 3] = Texture.ToByte(pixels[i].W);
        }
        return bytes;
    }
}
