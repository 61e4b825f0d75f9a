using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Draws the widgets over the current picture, in as few batches as their textures and clipping allow.</summary>
public sealed class CanvasPainter(GpuTextures textures)
{
    /// <summary>New drawings that are painted within the picture that first shows them; more are painted behind it.</summary>
    private const int MostPaintedInPlace = 6;

    private readonly DrawingPages pages = new();
    private readonly List<Quad> quads = [];
    private readonly List<(uint Texture, Rect Uv)> sources = [];
    private readonly List<Drawing> unpainted = [];
    private Vector2 scale;
    private int height;

    /// <summary>Drawings that the last picture showed were left out of it while they were being painted.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>
    /// Takes the widgets as they are, and paints, uploads and photographs what they show for the first time. Done before
    /// the world is drawn: a software driver that is still drawing with a texture waits for it before it takes new pixels.
    /// </summary>
    public void Prepare(int pictureWidth, int pictureHeight)
    {
        (scale, height) = (new Vector2(pictureWidth, pictureHeight) / Canvas.Screen.Size, pictureHeight);
        Widgets.Draw(quads);
        FindSources();
    }

    /// <summary>Draws what <see cref="Prepare"/> took.</summary>
    public void Draw()
    {
        BeginBatches();
        for (int i = 0, last = -1; i < quads.Count; i++)
        {
            if (sources[i].Texture == 0)
                continue;
            var newClip = last < 0 || quads[i].Clip != quads[last].Clip;
            if (newClip)
                Clip(quads[i].Clip);
            if (newClip || sources[i].Texture != sources[last].Texture)
                Gpu.DrawCalls++;
            Emit(quads[i], sources[i].Texture, sources[i].Uv);
            last = i;
        }
        EndBatches();
    }

    /// <summary>
    /// Draws the texture small where nobody sees it, as a widget would, so that the driver has compiled how to sample it
    /// before it is first shown. A texture with smaller copies needs a way of its own.
    /// </summary>
    internal void Rehearse(GpuTexture texture)
    {
        const int Size = 16;
        using var target = new RenderTarget(Size, Size, samples: 0);
        Raylib.BeginTextureMode(new() { Id = target.Id, Texture = new() { Width = Size, Height = Size } });
        BeginBatches();
        Rlgl.Scissor(0, 0, Size, Size);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            Rlgl.Color4f(1, 1, 1, 1);
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(corner.X * Size, corner.Y * Size);
        }
        Rlgl.End();
        EndBatches();
        Raylib.EndTextureMode();
    }

    private static void BeginBatches()
    {
        Raylib.BeginBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableScissorTest();
    }

    private static void EndBatches()
    {
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    // Done before any quad is batched, because a first use uploads pixels or photographs a model.
    private void FindSources()
    {
        pages.BeginFrame(scale.Y);
        unpainted.Clear();
        foreach (var quad in quads)
        {
            if (quad.Image is Drawing drawing && !pages.Holds(drawing))
                unpainted.Add(drawing);
        }
        // A panel that opens brings dozens at once, which would hold up the picture by some milliseconds: it shows a
        // picture or two later, while it is still fading or sliding in.
        var behind = unpainted.Count > MostPaintedInPlace || pages.IsPainting;
        if (behind && unpainted.Count > 0)
            pages.PaintBehind(unpainted);
        else if (unpainted.Count > 1)
            pages.AddAll(unpainted);
        IsWaiting = behind && unpainted.Count > 0;

        sources.Clear();
        textures.HoldsSnapshots = IsWaiting;
        foreach (var quad in quads)
        {
            sources.Add(quad.Image switch
            {
                Drawing drawing when behind && !pages.Holds(drawing) => (0, default),
                Drawing drawing => pages.Find(drawing),
                var texture => (textures.Get((Texture)texture).Id, Rect.Unit),
            });
        }
        textures.HoldsSnapshots = false;
    }

    private void Clip(Rect clip)
    {
        Rlgl.DrawRenderBatchActive();
        Vector2 min = Vector2.Round(clip.Min * scale), size = Vector2.Round(clip.Max * scale) - min;
        Rlgl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }

    private void Emit(in Quad quad, uint texture, Rect uv)
    {
        Vector2 a = quad.A.At * scale, b = quad.B.At * scale, c = quad.C.At * scale, d = quad.D.At * scale;
        if (a.Y == b.Y && b.X == c.X && d != c)
        {
            // An upright box lands on whole pixels. A whole image keeps its size as well, so that it is copied texel for texel.
            var whole = quad.A.Uv == Vector2.Zero && quad.C.Uv == Vector2.One;
            (a, c) = (Vector2.Round(a), whole ? Vector2.Round(a) + Vector2.Round(c - a) : Vector2.Round(c));
            (b, d) = (new Vector2(c.X, a.Y), new Vector2(a.X, c.Y));
        }
        Rlgl.SetTexture(texture);
        Rlgl.Begin(Raylib_cs.DrawMode.Quads);
        Corner(a, quad.A, uv);
        Corner(b, quad.B, uv);
        Corner(c, quad.C, uv);
        Corner(d, quad.D, uv);
        Rlgl.End();
    }

    private void Corner(Vector2 pixel, in QuadCorner corner, Rect uv)
    {
        var (ink, texel) = (Vector4.Clamp(corner.Ink, Vector4.Zero, Vector4.One), uv.At(corner.Uv));
        Rlgl.Color4f(ink.X, ink.Y, ink.Z, ink.W);
        Rlgl.TexCoord2f(texel.X, texel.Y);
        Rlgl.Vertex2f(pixel.X, height - pixel.Y);
    }
}
