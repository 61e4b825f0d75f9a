using Raylib = Raylib_cs.Raylib;

namespace Tessik.Desktop;

/// <summary>Draws the running game: every camera, then the widgets, into one picture. Needs an open window.</summary>
public sealed class FrameRenderer
{
    public const int SamplesPerPixel = 4;

    /// <summary>
    /// A software driver keeps every sample in memory: four for the menu's hero take 29 MB. Two would do where it smooths at
    /// all, but the software driver of the machines that this game is tested on still makes four, the fewest it has above one.
    /// </summary>
    private const int SoftwareSamplesPerPixel = 2;

    private readonly GpuTextures textures = new();
    private readonly GpuCache<(int Width, int Height), RenderTarget> sampleTargets =
        new(size => new(size.Width, size.Height, Gpu.IsSoftware ? SoftwareSamplesPerPixel : SamplesPerPixel));
    private readonly List<Camera> cameras = [];
    private readonly HashSet<Texture> cameraTargets = [];
    private readonly SceneRenderer scene;
    private readonly ImagePasses passes;
    private readonly CanvasPainter canvas;
    private RenderTexture frame = new(1, 1);
    private string sceneName = "";

    public FrameRenderer()
    {
        scene = new SceneRenderer(textures);
        passes = new ImagePasses(textures);
        canvas = new CanvasPainter(textures);
        RenderTexture.Reader = textures.Read;
    }

    /// <summary>Smooths the edges of the world with several samples a pixel, which a software driver pays dearly for.</summary>
    public bool SmoothEdges { get; set; } = !Gpu.IsSoftware;

    /// <summary>
    /// Whether cameras that draw into a picture smooth it. Such pictures, the heroes of the menu and the result, are shown
    /// smaller than they are drawn, which smooths them nearly as well; so a software driver spends no samples on them unless
    /// the window smooths anyway.
    /// </summary>
    private bool SmoothsPictures => SmoothEdges || !Gpu.IsSoftware;

    public void Draw(int width, int height)
    {
        Gpu.DrawCalls = Gpu.Triangles = 0;
        // A scene's meshes and its cameras' sample targets, the menu's alone tens of megabytes, go with it, also those made
        // ahead for it.
        if (sceneName != Scenes.ActiveName)
        {
            scene.FreeMeshes();
            sampleTargets.Clear();
            FreeCameraTargets();
        }
        sceneName = Scenes.ActiveName;
        if ((frame.Width, frame.Height) != (width, height))
            frame = new RenderTexture(width, height);

        var target = textures.TargetOf(frame);
        textures.BeginFrame();
        canvas.Prepare(width, height);
        SortCameras();
        if (cameras.Find(camera => camera.Target is null) is not { Clear: not CameraClear.Depth })
        {
            target.Bind();
            Gpu.Clear(Gl.ColorBit, new Color(0, 0, 0, 1));
        }

        foreach (var camera in cameras)
            Draw(camera, camera.Target is null ? target : textures.TargetOf(camera.Target));
        Gpu.HandBack();
        DrawWidgets(target);

        scene.EndFrame();
        textures.EndFrame();
        sampleTargets.EndFrame();
    }

    /// <summary>
    /// Does between pictures what drawing the texture would first do: uploads it or takes its picture, and samples it. For a
    /// camera's target it makes the samples that the camera draws into, which a software driver takes a while to set up;
    /// they are kept while the scene lasts. A picture that is not smoothed gets its depth instead.
    /// </summary>
    public void Foresee(Texture texture)
    {
        if (texture is RenderTexture target && SmoothsPictures)
            sampleTargets.Pin((target.Width, target.Height));
        else if (texture is RenderTexture unsmoothed)
            textures.TargetOf(unsmoothed).AddDepth();
        else
            canvas.Rehearse(textures.Resident(texture, mayWait: false));
    }

    /// <summary>Keeps the card's copies of these textures until it is given others.</summary>
    public void Keep(IEnumerable<Texture> kept) => textures.Keep(kept);

    /// <summary>Builds what the cameras see of the scene, such as the meshes its scenery is joined into; see the scene renderer.</summary>
    public bool BuildScenery()
    {
        var made = false;
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
                made |= scene.BuildScenery(camera);
        }

        return made;
    }

    /// <summary>Puts the scene's own large meshes on the card, and lets go of their corners; see the scene renderer.</summary>
    public void PutSceneryOnCard()
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target is null)
                scene.PutAllSceneryOnCard(camera);
        }
    }

    /// <summary>
    /// Between pictures, draws the models of an object and its parts where nobody sees them, so that the driver has
    /// compiled what draws them before they are first seen.
    /// </summary>
    public void Rehearse(SceneObject root) => textures.Rehearse([.. Silhouette.ModelsOf(root)]);

    /// <summary>The last picture left out a snapshot or a drawing, which a later one shows; a photograph waits for them.</summary>
    public bool IsUnfinished => textures.SnapshotsWaiting || canvas.IsWaiting;

    /// <summary>Copies the last picture to a part of the window, measured from its bottom left corner.</summary>
    public void Present(int x, int y, int width, int height) => textures.TargetOf(frame).CopyTo(0, x, y, width, height);

    /// <summary>The last picture, opaque.</summary>
    public Texture Capture()
    {
        var pixels = frame.ReadPixels();
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        var picture = new Texture(frame.Width, frame.Height);
        picture.SetPixels(pixels);
        return picture;
    }

    private void SortCameras()
    {
        cameras.Clear();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.All[i].Depth)
                place--;
            cameras.Insert(place, Camera.All[i]);
        }
    }

    /// <summary>
    /// The pictures of cameras that have gone with their scene, such as the menu's hero, would otherwise stay until they
    /// had gone undrawn for some seconds.
    /// </summary>
    private void FreeCameraTargets()
    {
        cameraTargets.ExceptWith(Camera.All.Select(camera => camera.Target).OfType<Texture>());
        textures.Free(cameraTargets);
        cameraTargets.Clear();
    }

    private void Draw(Camera camera, RenderTarget target)
    {
        if (camera.Target is { } picture)
            cameraTargets.Add(picture);
        // A camera that keeps the picture beneath it has to draw straight onto that picture.
        var smooth = (camera.Target is null ? SmoothEdges : SmoothsPictures) && camera.Clear != CameraClear.Depth;
        if (!smooth)
            target.AddDepth();
        var surface = smooth ? sampleTargets[(target.Width, target.Height)] : target;
        scene.Draw(camera, surface);
        if (smooth)
            surface.CopyTo(target);

        var components = camera.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is ImageEffect { Enabled: true } effect)
                passes.Apply(effect, target);
            else if (components[i] is CameraOverlay { Enabled: true, Cover: { } cover })
                passes.Cover(cover.Color, target);
        }
    }

    private void DrawWidgets(RenderTarget target)
    {
        Raylib.BeginTextureMode(new() { Id = target.Id, Texture = textures.Get(frame) });
        canvas.Draw();
        Raylib.EndTextureMode();
    }
}
