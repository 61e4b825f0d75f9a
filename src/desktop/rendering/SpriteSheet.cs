/*
 * Computes the sprite texture from formulas and tells where each look lies in it. Paint runs every
 * pixel of a look's cell through Cover for opacity and Shade for brightness. Window and White give
 * the matching scale and offset for texture coordinates. Both sides place a look by its enum
 * number, row by row, so the arithmetic in Paint and Centre must change together.
 */
namespace Tessik.Desktop;

/// <summary>Paints the built-in looks side by side into one texture.</summary>
internal static class SpriteSheet
{
    /// <summary>
    /// The sheet is square, with room for numbers 0 to 15. Number 16 would start at pixel 262144,
    /// just past the end of the array.
    /// </summary>
    private const int Cell = 128, Columns = 4, Size = Cell * Columns;

    /// <summary>A texture window that shows plain white everywhere.</summary>
    public static Vector4 White => new(0, 0, Centre(SpriteLook.Square).X, Centre(SpriteLook.Square).Y);

    /// <summary>The texture window of one look, kept a pixel clear of its neighbours.</summary>
    public static Vector4 Window(SpriteLook look)
    {
        const float span = (Cell - 2f) / Size;
        return new Vector4(span, span, Centre(look).X - span / 2, Centre(look).Y - span / 2);
    }

    public static GpuTexture Paint()
    {
        var pixels = new PackedColor[Size * Size];
        foreach (var look in Enum.GetValues<SpriteLook>())
        {
            // Look 5, for example, is in row 1 and column 1, so it starts at 128 * 512 + 128 =
            // 65664.
            var corner = (int)look / Columns * Cell * Size + (int)look % Columns * Cell;
            for (var i = 0; i < Cell * Cell; i++)
            {
                // Pixels 1 and 126 land on -1 and 1, so a shape that ends there leaves the cell's
                // outermost pixels empty.
                var point = (new Vector2(i % Cell, i / Cell) - new Vector2((Cell - 1) / 2f)) / (Cell / 2f - 1.5f);
                // Sums in Cover can pass 1, as in the middle of Glow with 0.75 + 0.6.
                var cover = Math.Clamp(Cover(look, point), 0, 1);
                // Colour is multiplied by cover, to match the premultiplied colours of the sprite
                // batch.
                pixels[corner + i / Cell * Size + i % Cell] =
                    PackedColor.From(new Vector4(new Vector3(cover * Shade(look, point)), cover));
            }
        }

        var texture = new GpuTexture(Size, Size);
        texture.Upload(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        return texture;
    }

    private static Vector2 Centre(SpriteLook look) =>
        new Vector2((int)look % Columns + 0.5f, (int)look / Columns + 0.5f) / Columns;

    /// <summary>How opaque a look is at a point; both coordinates run from -1 to 1.</summary>
    private static float Cover(SpriteLook look, Vector2 point)
    {
        float x = Math.Abs(point.X), y = Math.Abs(point.Y), radius = point.Length(), angle = MathF.Atan2(point.Y, point.X);
        return look switch
        {
            SpriteLook.Glow => Soft(radius) * 0.75f + Soft(radius * 2.4f) * 0.6f,
            SpriteLook.Spark => Soft(radius) * 0.7f + Edge(0.85f - x * x - y * 1.7f, 0.45f),
            SpriteLook.Smoke => Edge(Puff(point, Vector2.Zero), 0.2f),
            SpriteLook.Ring => Edge(0.97f - radius, 0.06f) * MathF.Pow(Math.Min(1, radius / 0.88f), 9),
            SpriteLook.Flame => Edge(Tongue(point), 0.3f),
            SpriteLook.Star => Edge(1 - MathF.Sqrt(x) - MathF.Sqrt(y), 0.16f) + Soft(radius * 1.6f) * 0.6f,
            SpriteLook.Shard => Edge(Math.Min(Math.Min(0.5f + point.Y + 0.3f * point.X, 0.6f - point.Y - 0.9f * point.X),
                Math.Min(0.95f + point.X - 0.4f * point.Y, 0.8f - point.Y)), 0.04f),
            SpriteLook.Disc => Edge(1 - radius, 0.03f),
            SpriteLook.Beam => Soft(y) * 0.6f + Edge(0.3f - y, 0.15f),
            SpriteLook.Flash => Edge(0.36f + Spikes(angle) - radius, 0.14f) + Soft(radius) * 0.6f,
            SpriteLook.Bolt => Lightning(point),
            _ => 1,
        };
    }

    /// <summary>Smoke is lit from the upper left and shards have a dark facet, which gives both some body.</summary>
    private static float Shade(SpriteLook look, Vector2 point) => look switch
    {
        SpriteLook.Smoke => 0.72f + 0.28f * Edge(Puff(point, new Vector2(-0.12f, 0.22f)), 0.3f),
        SpriteLook.Shard => point.Y > 0.4f * point.X ? 1 : 0.65f,
        _ => 1,
    };

    /// <summary>
    /// Falls from 1 at the centre through 0.375 halfway to a flat 0 at distance 1. Beyond that the
    /// formula would rise again, hence the test.
    /// </summary>
    private static float Soft(float distance) => distance >= 1 ? 0 : (1 - distance) * (1 - distance) * (1 + distance);

    /// <summary>
    /// The ramp lies wholly inside the outline: a disc with width 0.03 is solid up to radius 0.97.
    /// </summary>
    private static float Edge(float inside, float width) => Math.Clamp(inside / width, 0, 1);

    /// <summary>
    /// Depth inside a union of circles, negative outside: the largest depth wins. The outer lobes
    /// reach at most 0.5 + 0.49, so an unshifted puff fits its cell.
    /// </summary>
    private static float Puff(Vector2 point, Vector2 shift)
    {
        const int lobes = 7;
        var inside = 0.66f - (point - shift).Length();
        for (var i = 0; i < lobes; i++)
        {
            var (sin, cos) = float.SinCosPi(2f * i / lobes);
            var size = 0.42f + 0.07f * MathF.Sin(i * 2.4f);
            inside = Math.Max(inside, size - Vector2.Distance(point - shift, new Vector2(cos, sin) * 0.5f));
        }

        return inside;
    }

    private static float Tongue(Vector2 point)
    {
        // The clamp also keeps the square root from a negative height in the outermost pixels.
        var height = Math.Clamp((point.Y + 1) / 2, 0, 1);
        // Half-width less the distance from a swaying axis. The width is 0 at both ends and
        // greatest, about 0.77, a third of the way up.
        return 2 * MathF.Sqrt(height) * (1 - height) - Math.Abs(point.X - 0.22f * height * MathF.Sin(height * 7));
    }

    /// <summary>
    /// Peaks at eight angles, by turns 0.64 and 0.36 high, which makes long and short rays.
    /// </summary>
    private static float Spikes(float angle) =>
        MathF.Pow(1 - Math.Abs(MathF.Sin(angle * 4)), 1.6f) * (0.5f + 0.14f * MathF.Cos(angle * 4));

    private static float Lightning(Vector2 point)
    {
        // A coarse and a fine zigzag added up; the last factor brings the bolt back to the middle
        // line at both ends.
        var path = (0.42f * Zigzag(point.X * 1.7f) + 0.22f * Zigzag(point.X * 4.3f + 0.3f)) * (1 - MathF.Pow(point.X, 4));
        var distance = Math.Abs(point.Y - path);
        return Edge(0.13f - distance, 0.06f) + 0.45f * Soft(distance * 2.6f);

        // A triangle wave of period 1: -1 at whole numbers, 1 halfway between.
        static float Zigzag(float t) => 4 * Math.Abs(t - MathF.Round(t)) - 1;
    }
}
