/*
 * Draws over a whole picture with one triangle, for lens dirt passes and flat covers, and runs
 * image effects. Apply copies a target into one temporary texture, hands that and a second to the
 * effect, and copies the second back. Blit's lens dirt passes and Cover start with Begin, which
 * binds the target and leaves the pass's program in use for the values set next.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Tessik.Desktop;

/// <summary>Passes over a whole picture: image effects and flat covers.</summary>
internal sealed class ImagePasses : IImagePasses
{
    private static readonly string[] LensDirtPasses = ["BRIGHT", "BLUR", "COMPOSE"];
    private static readonly PropertyId Bloom = "_Bloom", Dirt = "_DirtinessTexture";
    private static readonly string[] LensDirtValues = ["_Gain", "_Threshold", "_Dirtiness", "_Offset", "_BloomColor"];

    private readonly Dictionary<string, GpuProgram> programs = [];
    private readonly List<RenderTexture> free = [];
    private readonly VertexStream screen = new();
    private readonly GpuTextures textures;

    public ImagePasses(GpuTextures textures)
    {
        this.textures = textures;
        // One triangle with corners at -1 and 3 covers the whole square from -1 to 1: its long
        // side, x + y = 2, just passes through the corner (1, 1).
        var corners = screen.AddVertices(3);
        (corners[0].Position, corners[1].Position, corners[2].Position) = (new(-1, -1, 0), new(-1, 3, 0), new(3, -1, 0));
        screen.AddTriangles([0, 1, 2], 0);
        screen.Upload();
    }

    /// <summary>
    /// Hands out the first free texture of this size and format, which may still hold an earlier
    /// picture, or else a new one. A request for 0 by 5 matches a free 1 by 5.
    /// </summary>
    public RenderTexture Temporary(int width, int height, RenderTextureFormat format)
    {
        for (var i = 0; i < free.Count; i++)
        {
            var texture = free[i];
            if ((texture.Width, texture.Height, texture.Format) == (Math.Max(1, width), Math.Max(1, height), format))
            {
                free.RemoveAt(i);
                return texture;
            }
        }

        return new RenderTexture(width, height, format);
    }

    /// <summary>
    /// A texture is given back once, after its last use: the next Temporary of its size may hand it
    /// to someone else.
    /// </summary>
    public void Release(RenderTexture texture) => free.Add(texture);

    public void Blit(RenderTexture source, RenderTexture destination, Material? material = null, int pass = 0)
    {
        if (material?.Shader?.Shading != Shading.LensDirt)
        {
            textures.TargetOf(source).CopyTo(textures.TargetOf(destination));
            return;
        }

        var picture = textures.Resident(source);
        // A texture must not be read while it is drawn to, so the picture takes the place of a
        // bloom that is missing or is the destination.
        var bloom = material.GetTexture(Bloom) is { } blurred && blurred != destination ? textures.Resident(blurred) : picture;
        var dirt = material.GetTexture(Dirt) is { } smears ? textures.Resident(smears) : null;
        var program = Begin(LensDirtPasses[pass], textures.TargetOf(destination));
        program.Set("picture", 0, picture);
        program.Set("bloom", 1, bloom);
        // Without dirt the picture fills this slot, and the second switch is 0.
        program.Set("dirt", 2, dirt ?? picture);
        program.Set("switches", new Vector4(material.HasKeyword("SCENE_COLOR_BLOOM") ? 1 : 0, dirt is null ? 0 : 1, 0, 0));
        foreach (var name in LensDirtValues)
            program.Set(name, material.GetVector(name));
        Rlgl.DisableColorBlend();
        screen.Draw(0, screen.IndexCount);
    }

    /// <summary>Runs an effect on a target in place.</summary>
    public void Apply(ImageEffect effect, RenderTarget target)
    {
        var source = Temporary(target.Width, target.Height, RenderTextureFormat.Rgba);
        var destination = Temporary(target.Width, target.Height, RenderTextureFormat.Rgba);
        target.CopyTo(textures.TargetOf(source));
        effect.Apply(this, source, destination);
        textures.TargetOf(destination).CopyTo(target);
        Release(source);
        Release(destination);
    }

    public void Cover(Color color, RenderTarget target)
    {
        Begin("COVER", target).Set("cover", color.ToVector());
        screen.Draw(0, screen.IndexCount);
    }

    private GpuProgram Begin(string pass, RenderTarget target)
    {
        if (!programs.TryGetValue(pass, out var program))
            programs[pass] = program = new GpuProgram("image", pass);
        target.Bind();
        Gpu.SetSeeThrough(testDepth: false, bothSides: true);
        program.Use();
        return program;
    }
}
