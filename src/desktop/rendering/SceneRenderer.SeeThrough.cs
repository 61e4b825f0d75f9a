/*
 * Draws what is see-through in the order of the list, since blending depends on it, while joining
 * neighbours into one call where it can. DrawSeeThrough first gathers everything into runs: quads
 * and small unlit meshes share one sprite stream, while other meshes are noted by their number in
 * the list. Only then is the stream uploaded and each run drawn.
 */
namespace Tessik.Desktop;

internal sealed partial class SceneRenderer
{
    private const int LargestSpriteMesh = 1500;

    private readonly SpriteBatch sprites = new();
    private readonly GpuTexture spriteSheet = SpriteSheet.Paint();
    private readonly GpuProgram spriteProgram = new("sprite");
    private readonly List<Run> runs = [];

    private void DrawSeeThrough(Camera? camera, bool withSky)
    {
        runs.Clear();
        sprites.Stream.Clear();
        if (camera is not null)
            sprites.Face(camera.Owner);
        if (withSky)
        {
            Sky.AddSunAndStars(view, sprites);
            // The sky's sprites go in first, so they start at index 0 and lie behind the rest.
            ExtendRun(0, spriteSheet, overlay: false);
        }

        for (var i = 0; i < list.SeeThrough.Count; i++)
            Gather(i, camera);
        sprites.Stream.Upload();
        foreach (var run in runs)
            Draw(run);
    }

    private void Gather(int index, Camera? camera)
    {
        var item = list.SeeThrough[index];
        // An unlit mesh of up to 1500 vertices is copied among the sprites; one of 1501, or of any
        // other shading, is drawn by itself.
        if (item.Mesh is { } large && (item.Shader.Shading != Shading.Unlit || large.VertexCount > LargestSpriteMesh))
        {
            runs.Add(new Run(index, 0, null, item.Shader.IgnoresDepth));
            return;
        }

        var first = sprites.Stream.IndexCount;
        var texture = item.Texture;
        if (item.Renderer is QuadRenderer quads)
        {
            sprites.Style(texture is null ? SpriteSheet.Window(quads.Look) : item.TextureWindow, item.Tint, quads.Additive);
            // The camera is null only when models alone are drawn, and then no quads are listed.
            quads.Emit(sprites, camera!);
        }
        else if (item.Mesh is { } mesh)
        {
            sprites.Style(
                texture is null ? SpriteSheet.White : item.TextureWindow, item.Tint, item.Shader.Blending == Blending.Additive);
            sprites.Add(mesh, item.World, Vector4.One);
        }

        ExtendRun(first, texture is null ? spriteSheet : textures.Resident(texture), item.Shader.IgnoresDepth);
    }

    private void ExtendRun(int first, GpuTexture texture, bool overlay)
    {
        // Sprites must have been added at the stream's end just before this call, so that runs
        // stay unbroken: 6 indices from 0, then 12 from 6, become 18 from 0. A mesh drawn by
        // itself has no texture, so nothing joins across it.
        var count = sprites.Stream.IndexCount - first;
        if (runs is [.., var last] && last.Texture == texture && last.Overlay == overlay)
            runs[^1] = last with { Count = last.Count + count };
        else if (count > 0)
            runs.Add(new Run(first, count, texture, overlay));
    }

    private void Draw(Run run)
    {
        if (run.Texture is null)
        {
            var item = list.SeeThrough[run.First];
            Gpu.SetSeeThrough(!run.Overlay, bothSides: item.Shader.Shading is not (Shading.Lit or Shading.Blast));
            DrawMesh(item);
            return;
        }

        Gpu.SetSeeThrough(!run.Overlay, bothSides: true);
        view.Use(spriteProgram);
        spriteProgram.Set("picture", 0, run.Texture);
        sprites.Stream.Draw(run.First, run.Count);
    }

    /// <summary>
    /// A stretch of the sprite stream; without a texture, the see-through item numbered First, drawn by itself.
    /// </summary>
    private readonly record struct Run(int First, int Count, GpuTexture? Texture, bool Overlay);
}
