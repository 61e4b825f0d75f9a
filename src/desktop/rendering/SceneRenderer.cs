namespace Tessik.Desktop;

/// <summary>Draws the world as one view sees it: shadows, solids from front to back, the sky, then what is see-through.</summary>
internal sealed partial class SceneRenderer(GpuTextures textures)
{
    /// <summary>
    /// The picture is handed to the driver in parts of about this many triangles: a software driver's threads fill in each
    /// part while the next is laid out, instead of all of it at the end. Each part that is still being filled in holds memory
    /// of its own: with half as many to a part, the battle of a large map drew no faster and held some 30 MB more of the
    /// driver's.
    /// </summary>
    private const int TrianglesPerPart = 16000;

    private static readonly PropertyId Fill = "_HP", Power = "_Power", Speed = "_Speed", Accent = "_Accent", Clarity = "_Clarity";

    private readonly GpuCache<MeshData, SectionedMesh> meshes = new(mesh => new SectionedMesh(mesh));
    private readonly Dictionary<(Shading, bool Shadowed, bool Textured, bool Lightmapped), GpuProgram> programs =
        textures.SurfacePrograms;
    private readonly View view = new();
    private readonly DrawList list = new();
    private readonly SolidBatch small = new();
    private readonly Sky sky = new();
    private ShadowMap? shadows;

    public void Draw(Camera camera, RenderTarget target)
    {
        view.Set(camera, target);
        if (view.HasShadows)
            (shadows ??= new ShadowMap()).Aim(view);
        list.Begin(view, view.HasShadows ? shadows!.ToClip : null);
        for (var i = 0; i < Renderer.All.Count; i++)
        {
            if (camera.Sees(Renderer.All[i].Owner))
                list.Add(Renderer.All[i]);
        }

        var withSky = camera.Clear == CameraClear.Sky && view.Air is not null;
        Draw(target, camera, withSky, withSky || camera.Clear == CameraClear.Depth ? null : camera.Background);
    }

    /// <summary>Draws models that need not be in a scene, in studio light on a clear ground.</summary>
    public void Draw(IEnumerable<Model> models, Lens lens, RenderTarget target)
    {
        view.Set(lens, target);
        list.Begin(view, null);
        foreach (var model in models)
            list.Add(model);
        Draw(target, null, withSky: false, default(Color));
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        shadows?.EndFrame();
    }

    public void FreeMeshes()
    {
        meshes.Clear();
        shadows?.FreeMeshes();
    }

    private void Draw(RenderTarget target, Camera? camera, bool withSky, Color? background)
    {
        list.Sort();
        small.Fill(list.Grounded, list.Actors, list.Foremost, list.Props);
        if (view.HasShadows)
            shadows!.Draw(list, small);

        target.Bind();
        Gpu.Clear(background is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit, background ?? default);
        Gpu.SetSolid();
        DrawSmall();
        Gpu.Flush();
        var flushedAt = Gpu.Triangles;
        foreach (var item in list.Large)
        {
            DrawMesh(item);
            if (Gpu.Triangles - flushedAt > TrianglesPerPart)
            {
                Gpu.Flush();
                flushedAt = Gpu.Triangles;
            }
        }

        Gpu.Flush();
        if (withSky)
            sky.Draw(view);
        DrawSeeThrough(camera, withSky);
    }

    /// <summary>Builds the triangles of the models that the camera sees, and tells whether that made large scenery.</summary>
    public bool BuildScenery(Camera camera)
    {
        var made = false;
        foreach (var renderer in Renderer.All)
        {
            if (renderer is Model { Mesh: { } mesh } model and not SkinnedModel && camera.Sees(model.Owner))
                made |= mesh.Data is { IsScenery: true, VertexCount: > DrawList.SmallMesh };
        }

        return made;
    }

    /// <summary>
    /// A scene's own large meshes, tens of megabytes on a large map, go on the card for as long as the scene lasts, in the
    /// copies that draw them and their shadows, and then let go of their corners, which nothing else reads. This is done
    /// once, when the scene has settled, for what the camera may see then, so that the corners go with the garbage of its
    /// loading: let go of in the middle of a battle, they would bring a full collection there. What is switched on later
    /// keeps its corners.
    /// </summary>
    public void PutAllSceneryOnCard(Camera camera)
    {
        foreach (var renderer in Renderer.All)
        {
            if (renderer is not Model { Mesh: { } mesh } model || model is SkinnedModel || !camera.Sees(model.Owner)
                || model.SharedMaterial.Shader is not { Blending: Blending.Opaque } shader
                || mesh.Data is not { IsScenery: true, HasCorners: true, VertexCount: > DrawList.SmallMesh } data)
            {
                continue;
            }

            var casts = model.CastsShadows && shader.Shading == Shading.Lit;
            if (casts && shadows is null)
                continue;
            meshes.Pin(data);
            if (casts)
                shadows!.Pin(data);
            data.LetGoOfCorners();
        }
    }

    private void DrawSmall()
    {
        var program = UseProgram(Shading.Lit, view.HasShadows, textured: false, lightmapped: false);
        Place(program, Matrix4x4.Identity);
        program.Set("tint", Vector4.One);
        program.Set("emission", Vector4.Zero);
        program.Set("style", Vector4.Zero);
        program.Set("clarity", Vector4.Zero);
        program.Set("fill", view.Fill);
        program.Set("pull", Vector4.Zero);
        small.DrawGrounded();
        program.Set("pull", view.ActorPull);
        small.DrawActors();
        program.Set("pull", view.ForemostPull);
        small.DrawForemost();
        program.Set("fill", Vector4.Zero);
        program.Set("pull", Vector4.Zero);
        small.DrawProps();
    }

    private void DrawMesh(in DrawItem item)
    {
        var texture = item.Texture is { } main ? textures.Resident(main) : null;
        var lightmap = item.Renderer.LightmapIndex >= 0 && item.Lightmap is { } baked ? textures.Resident(baked) : null;
        var shading = item.Shader.Shading;
        var shadowed = view.HasShadows && item.Renderer.CastsShadows && shading == Shading.Lit;
        var program = UseProgram(shading, shadowed, texture is not null, lightmap is not null);
        Place(program, item.World);
        program.Set("tint", item.Tint);
        program.Set("emission", item.Emission);
        var isActor = view.IsActor(item.Renderer);
        program.Set("fill", isActor ? view.Fill : Vector4.Zero);
        program.Set("pull", shading == Shading.Lit ? view.PullOf(item.Renderer) : Vector4.Zero);
        program.Set("accent", item.Value(Accent));
        program.Set("clarity", item.Shader == Shader.Alpha || item.Shader.IgnoresDepth ? Vector4.One : item.Value(Clarity));
        program.Set("style", new Vector4(
            item.Shader.Blending == Blending.Additive ? 1 : 0, item.Value(Fill).X, item.Value(Power).X, item.Value(Speed).X));
        if (texture is not null)
        {
            program.Set("picture", 0, texture);
            program.Set("pictureWindow", item.TextureWindow);
        }

        if (lightmap is not null)
        {
            program.Set("lightmap", 2, lightmap);
            program.Set("lightmapWindow", item.Renderer.LightmapScaleOffset);
        }

        var skipAwayFacing = item.Shader.Blending == Blending.Opaque && LooksAlongZ(item.World);
        meshes[item.Mesh!].Draw(new Frustum(item.World * view.ToClip), skipAwayFacing);
    }

    private bool LooksAlongZ(in Matrix4x4 world) => view.Lens.FieldOfView <= 32
        && Vector3.Dot(view.Lens.Forward, world.Z.AsVector3().Normalized()) > 0.99f;

    private static void Place(GpuProgram program, in Matrix4x4 world)
    {
        program.Set("toWorld", world);
        program.Set("normalToWorld", Normals.MatrixFor(world, out var mirrored));
        Gpu.ShowSide(back: mirrored);
    }

    private GpuProgram UseProgram(Shading shading, bool shadowed, bool textured, bool lightmapped)
    {
        var key = (shading, shadowed, textured, lightmapped);
        if (!programs.TryGetValue(key, out var program))
        {
            programs[key] = program = new GpuProgram("surface", shading.ToString().ToUpperInvariant(),
                shadowed ? "SHADOWED" : "SUNNY", textured ? "TEXTURED" : "PLAIN", lightmapped ? "LIGHTMAPPED" : "UNBAKED");
        }

        view.Use(program);
        if (shadowed)
        {
            program.Set("shadows", 1, shadows!.Texture);
            program.Set("toShadow", shadows.ToClip);
            program.Set("shadowGrain", new Vector4(shadows.Grain));
        }

        return program;
    }
}
