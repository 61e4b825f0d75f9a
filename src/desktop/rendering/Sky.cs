/*
 * Draws the backdrop in two independent ways. The constructor builds and uploads a grid over the
 * whole of clip space once, and Draw sends it with the view's values. The stars and the sun go
 * into the caller's sprite batch instead, and need a view whose Air is set.
 */
namespace Tessik.Desktop;

/// <summary>Fills whatever the solids left empty. The gradient is worked out at the corners of a coarse grid.</summary>
internal sealed class Sky
{
    private const int Columns = 32, Rows = 20, StarCount = 140;

    private readonly GpuProgram program = new("sky");
    private readonly VertexStream grid = new();

    public Sky()
    {
        for (var row = 0; row <= Rows; row++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                // Corners count from the vertex about to be added: 1 is its right neighbour and
                // Columns + 1 the one a row on. Those may not exist yet, which is fine until the
                // upload.
                if (row < Rows && column < Columns)
                    grid.AddTriangles([0, Columns + 1, Columns + 2, 0, Columns + 2, 1], grid.VertexCount);
                grid.AddVertices(1)[0].Position = new Vector3(2f * column / Columns - 1, 2f * row / Rows - 1, 0);
            }
        }

        grid.Upload();
    }

    public void Draw(View view)
    {
        view.Use(program);
        Gpu.ShowSide(back: false);
        grid.Draw(0, grid.IndexCount);
    }

    public static void AddSunAndStars(View view, SpriteBatch sprites)
    {
        var (air, lens) = (view.Air!, view.Lens);
        var distance = lens.Far * 0.95f;
        // The picture's full height at that distance, so a radius of 0.01 is a hundredth of it.
        var unit = 2 * lens.HalfExtentAt(distance).Y;
        sprites.Style(SpriteSheet.Window(SpriteLook.Glow), Vector4.One, additive: true);
        // Counts from 1, since index 0 would scatter to 0 every time.
        for (var i = 1; air.Stars > 0 && i <= StarCount; i++)
        {
            var height = Scatter(i, 0.5698f);
            var twinkle = 0.75f + 0.25f * MathF.Sin(Clock.Time * 2 + i * 7);
            Add(new Vector2(Scatter(i * i, 0.7549f) * 2 - 1, height), 0.004f + 0.009f * MathF.Pow(Scatter(i, 0.4142f), 3),
                new Color(0.9f, 0.95f, 1, air.Stars * height * twinkle));
        }

        if (air.SunSize <= 0)
            return;
        Add(air.SunAt, air.SunSize * 2.6f, air.SunColor with { A = 0.55f });
        sprites.Style(SpriteSheet.Window(SpriteLook.Disc), Vector4.One, additive: false);
        Add(air.SunAt, air.SunSize, air.SunColor);

        void Add(Vector2 spot, float radius, Color color) =>
            sprites.Billboard(lens.PointAt(spot, distance), new Vector2(radius * unit), 0, color);

        // Keeps the fraction of a multiple, so a star stays put from frame to frame: index 3 with
        // stride 0.4142 gives 1.2426, hence 0.2426.
        static float Scatter(int index, float stride) => index * stride % 1;
    }
}
