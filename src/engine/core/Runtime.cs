namespace Tessik.Engine;

/// <summary>Starts a run and advances it one tick at a time. A host with a window and a test drive it alike.</summary>
public static class Runtime
{
    private static bool hasRun;
    private static SceneObject? spared;

    public static RuntimeOptions Options { get; private set; } = new();

    /// <summary>Ends the previous run, if any, and starts afresh.</summary>
    public static void Start(RuntimeOptions options)
    {
        Stop();
        Options = options;
        TypeCatalog.Use(options.Assemblies);
        // The first run of a process finds everything fresh, and need not wake every class to reset it.
        if (hasRun)
            TypeCatalog.RunHooks<OnRuntimeResetAttribute>();
        hasRun = true;
        Rng.Seed(options.Seed);
        Assets.Library = new ContentLibrary(options.Content);
        Layers.Load();
        if (options.FirstScene is { } scene)
        {
            RunStartUpHooks();
            Scenes.LoadNow(scene);
        }
    }

    public static void RunStartUpHooks() => TypeCatalog.RunHooks<BeforeFirstSceneAttribute>();

    /// <summary>Destroys every object, the kept ones too.</summary>
    public static void Stop() => Scenes.DestroyRoots(includeKept: true);

    /// <summary>
    /// Stops everything, both clocks included, until <see cref="Resume"/>. Only the components on and under
    /// <paramref name="except"/> go on, with input and their frame, tween and late steps.
    /// </summary>
    public static void Halt(SceneObject except) => spared = except;

    public static void Resume() => spared = null;

    public static void Tick()
    {
        if (spared.Exists())
            TickOnly(spared);
        else
            TickAll();
    }

    private static void TickOnly(SceneObject root)
    {
        Input.Latch();
        PointerRouter.Route();
        Steps.RunStarts();
        Steps.RunUnder(root, Step.Frame, Step.Tween, Step.LateFrame);
    }

    private static void TickAll()
    {
        Clock.Advance();
        WebInbox.Deliver();
        Steps.RunStarts();
        if (Clock.DeltaTime > 0)
        {
            Steps.Run(Step.PhysicsStep);
            Physics.Step(Clock.DeltaTime);
        }
        Input.Latch();
        PointerRouter.Route();
        Steps.RunStarts();
        Steps.Run(Step.Frame);
        Routine.ResumeAll(endOfFrame: false);
        Steps.Run(Step.Animate);
        Steps.Run(Step.Tween);
        // What was created during this tick starts before it is first drawn.
        Steps.RunStarts();
        Steps.Run(Step.LateFrame);
        Routine.ResumeAll(endOfFrame: true);
        Destruction.Run();
        Scenes.Advance();
    }
}
