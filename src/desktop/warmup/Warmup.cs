using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Tessik.Game;

namespace Tessik.Desktop;

/// <summary>
/// Does ahead of time what would otherwise be done at first use, in the middle of a battle: it compiles code, reads resources,
/// builds meshes and collects garbage. The game plays the same without it.
/// </summary>
public sealed class Warmup
{
    /// <summary>By this picture a scene's start steps have run, so that all the garbage of its loading can go at once.</summary>
    private const int PicturesToSettle = 2;

    private static readonly TimeSpan ReadingPerPicture = TimeSpan.FromMilliseconds(8);
    private const string WaysOfDrawing = "Tools/WaysOfDrawing";

    private static readonly string[] IdleScenes = [GameRun.FirstScene, Loading.Scene];

    private readonly BlockingCollection<Mesh> unbuilt = [];
    private readonly Dictionary<string, List<Mesh>> meshesOf = [];
    private readonly Queue<string> unread = new(Assets.Library.List("resources"));
    private Queue<Texture> ahead = [];

    /// <summary>The targets of the next map's result cameras, whose samples are made once the map has settled.</summary>
    private RenderTexture[] resultTargets = [];

    /// <summary>A model for each way of drawing, drawn one a picture while the logo shows.</summary>
    private readonly Queue<SceneObject> ways = new(Assets.Require<Template>(WaysOfDrawing).Prototype.Children);
    private string scene = "";
    private bool isLoadingSettled;
    private int pictures;

    /// <summary>Serves the run that has been started.</summary>
    public Warmup()
    {
        Memory.ReturnLargeBlocksAtOnce();
        Assets.Library.AssetRead += asset =>
        {
            if (asset is not Mesh mesh)
                return;
            unbuilt.Add(mesh);
            // A template's meshes are read with its file.
            if (Assets.Library.PathBeingRead is { } path)
                (CollectionsMarshal.GetValueRefOrAddDefault(meshesOf, path, out _) ??= []).Add(mesh);
        };
        InBackground(CodeWarmup.CompileAll);
        InBackground(BuildMeshes);
    }

    /// <summary>
    /// Before a map's first picture, joins its scenery and lets the parts go with the garbage of its loading, so that the
    /// parts, the joined meshes and the card's copies of them are not all held at once, which was the run's most memory.
    /// </summary>
    public void BeforePicture(FrameRenderer frames)
    {
        if (scene != Scenes.ActiveName && !IdleScenes.Contains(Scenes.ActiveName) && frames.BuildScenery())
            Memory.Release();
    }

    public void AfterPicture(FrameRenderer frames)
    {
        if (scene != Scenes.ActiveName)
            (scene, pictures) = (Scenes.ActiveName, 0);
        if (++pictures == PicturesToSettle && scene != GameRun.FirstScene)
        {
            frames.PutSceneryOnCard();
            // Every way of drawing is compiled while the logo shows, so a map has no more use for the shader compiler.
            Gpu.ReleaseShaderCompiler();
            Memory.Release();
            MakeResultSamples(frames);
        }
        if (IdleScenes.Contains(scene))
            ReadResources();
        if (scene == Loading.Scene && pictures > PicturesToSettle)
            MakeNextPicture(frames);
        // The first portrait of a run costs the driver most, for what it compiles to draw it.
        if (scene == GameRun.FirstScene && pictures == PicturesToSettle && Loading.PortraitsOf(1) is [var first, ..])
            frames.Foresee(first);
        if (scene == GameRun.FirstScene && pictures > PicturesToSettle && ways.TryDequeue(out var way))
            frames.Rehearse(way);
    }

    /// <summary>
    /// One portrait or icon a picture, for the battle that is loading: its dialogues and its result would otherwise wait for
    /// them and, the first time, for the driver to compile what draws them. They are kept until the next loading screen,
    /// since a battle's dialogues can lie minutes apart.
    /// </summary>
    private void MakeNextPicture(FrameRenderer frames)
    {
        if (pictures == PicturesToSettle + 1)
        {
            SortMeshes();
            var next = Loading.NextPictures();
            frames.Keep(next);
            ahead = new Queue<Texture>(next.Where(picture => picture is not RenderTexture));
            resultTargets = [.. next.OfType<RenderTexture>()];
            isLoadingSettled = false;
        }
        if (ahead.TryDequeue(out var picture))
        {
            frames.Foresee(picture);
        }
        else if (!isLoadingSettled && unbuilt.Count == 0)
        {
            // The meshes are built and the pictures that need not wait for the music are made: what that left behind
            // goes now, before the scene's first picture makes garbage of its own on top of it.
            Memory.Release();
            isLoadingSettled = true;
        }
    }

    /// <summary>
    /// The samples that the result's hero camera draws into, where it smooths, take a software driver some tens of
    /// milliseconds to make, in the result's first picture. They are made once the map has settled instead, after its
    /// loading's garbage has gone, so that they do not add to the memory of its first picture. They are held through the
    /// battle, and the driver keeps more beside them than when the result makes them.
    /// </summary>
    private void MakeResultSamples(FrameRenderer frames)
    {
        foreach (var target in resultTargets)
            frames.Foresee(target);
        resultTargets = [];
    }

    /// <summary>
    /// Lets go of the meshes of the templates that the next scene cannot show, such as the other heroes, and builds again
    /// those that it may show.
    /// </summary>
    private void SortMeshes()
    {
        var notShown = Loading.TemplatesNotShownNext();
        foreach (var (path, meshes) in meshesOf)
        {
            foreach (var mesh in meshes)
            {
                if (notShown.Contains(path))
                    mesh.Forget();
                else
                    unbuilt.Add(mesh);
            }
        }
    }

    private static void InBackground(ThreadStart work) =>
        new Thread(work) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    /// <summary>A faulty file is only noted here: the game meets it again if it ever needs that file.</summary>
    private static void Read(string path)
    {
        try
        {
            Assets.Load(path);
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning(error.Message);
        }
    }

    private void ReadResources()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < ReadingPerPicture && unread.TryDequeue(out var path))
            Read(path);
    }

    private void BuildMeshes()
    {
        while (true)
            BuildNextMesh();
    }

    private void BuildNextMesh() => _ = unbuilt.Take().Data;
}
