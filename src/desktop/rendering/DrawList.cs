namespace Tessik.Desktop;

/// <summary>What one view takes in, sorted by how it will be drawn.</summary>
internal sealed class DrawList : IMeshSink
{
    /// <summary>Up to this size it is cheaper to copy a mesh into a batch than to give it a draw call.</summary>
    public const int SmallMesh = 700;

    private const int FramesToSettle = 20;

    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneObject, Rest> rests = [];
    private readonly List<(DrawItem Item, Rest Watch, bool IsActor)> casters = [];
    private readonly List<Vector3> steps = [];
    private readonly HashSet<Rest> counted = [];
    private Matrix4x4 toClip;
    private Matrix4x4? toSunClip;
    private View view = null!;
    private Lens lens;

    /// <summary>Small lit solids for the batch, which all cast shadows.</summary>
    public List<DrawItem> Grounded { get; } = [];
    public List<DrawItem> Actors { get; } = [];
    public List<DrawItem> Foremost { get; } = [];
    public List<DrawItem> Props { get; } = [];

    /// <summary>Other solids, nearest first.</summary>
    public List<DrawItem> Large { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    /// <summary>Casters that have kept their place, or have kept it on the ride that <see cref="Drift"/> follows.</summary>
    public List<DrawItem> StillCasters { get; } = [];
    public List<DrawItem> MovingCasters { get; } = [];

    /// <summary>How far the scenery was carried since the last picture, as on a ride; zero where it stands.</summary>
    public Vector3 Drift { get; private set; }

    public void Begin(View view, Matrix4x4? sunClip)
    {
        (this.view, lens, toClip, toSunClip) = (view, view.Lens, view.ToClip, sunClip);
        foreach (var list in (ReadOnlySpan<List<DrawItem>>)[Grounded, Actors, Foremost, Props, Large, SeeThrough, StillCasters, MovingCasters])
            list.Clear();
        casters.Clear();
    }

    public void Add(Renderer renderer)
    {
        if (renderer is Model model)
            model.Collect(this);
        else if (renderer.SharedMaterial is { Shader: { } shader } material)
            SeeThrough.Add(new DrawItem(renderer, material, shader, null, default, DistanceTo(renderer.Owner.Position)));
    }

    public void Add(Model model, Mesh mesh, SceneObject place, Material material)
    {
        var (data, world) = (mesh.Data, place.WorldMatrix);
        if (material.Shader is not { } shader || data.TriangleCount == 0)
            return;

        var seen = new Frustum(world * toClip).Touches(data.Min, data.Max);
        var solid = shader.Blending == Blending.Opaque;
        var castable = solid && model.CastsShadows && shader.Shading == Shading.Lit;
        var casts = castable && toSunClip is { } sun && new Frustum(world * sun).Touches(data.Min, data.Max);
        if (!seen && !casts)
            return;

        var item =
            new DrawItem(model, material, shader, data, world, DistanceTo(Vector3.Transform((data.Min + data.Max) / 2, world)));
        if (castable && FitsBatch(item))
        {
            SmallListOf(model).Add(item);
            return;
        }

        if (seen)
            (solid ? Large : SeeThrough).Add(item);
        if (casts)
            casters.Add((item, rests.GetOrCreateValue(place), view.IsActor(model)));
    }

    /// <summary>Puts what is to be drawn in order, and tells the shadows' casters that rest from those that move.</summary>
    public void Sort()
    {
        Large.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
        Drift = SharedStep();
        foreach (var (item, rest, _) in casters)
            (rest.IsStill(item.World, Drift) ? StillCasters : MovingCasters).Add(item);
    }

    /// <summary>
    /// The step since the last picture that most of the scenery made together: nothing, unless it rides along, as a road
    /// does under the hero. Fighters have steps of their own, so they have no say.
    /// </summary>
    private Vector3 SharedStep()
    {
        steps.Clear();
        counted.Clear();
        foreach (var (item, rest, isActor) in casters)
        {
            if (!isActor && counted.Add(rest) && rest.StepTo(item.World) is { } step)
                steps.Add(step);
        }

        var (shared, most) = (Vector3.Zero, 0);
        foreach (var step in steps)
        {
            var count = 0;
            foreach (var other in steps)
                count += Rest.AreAlike(other, step, step) ? 1 : 0;
            if (count > most || (count == most && step == Vector3.Zero))
                (shared, most) = (step, count);
        }

        return most >= 2 && !Rest.AreAlike(shared, Vector3.Zero, shared) ? shared : Vector3.Zero;
    }

    // The last key keeps equally distant things from trading places between pictures.
    private static (int, int, float, int, int) Order(in DrawItem item) => (
        Math.Max(item.Material.RenderQueue, Shader.Alpha.RenderQueue), item.Renderer.SortingOrder, -item.Distance,
        PlaceOnObject(item.Renderer), item.Renderer.GetHashCode());

    /// <summary>The layers of one effect are drawn in the order in which they are written.</summary>
    private static int PlaceOnObject(Renderer renderer)
    {
        var place = 0;
        while (renderer.Owner.Components[place] != renderer)
            place++;
        return place;
    }

    private List<DrawItem> SmallListOf(Model model) =>
        !view.IsActor(model) ? Props : view.IsForemost(model) ? Foremost : view.IsGrounded(model) ? Grounded : Actors;

    private static bool FitsBatch(in DrawItem item) =>
        item.Mesh!.HasCorners && (item.Mesh.VertexCount <= SmallMesh || item.Wholeness < 1) && item.Texture is null
            && item.Renderer.LightmapIndex < 0;

    private float DistanceTo(Vector3 point) => Vector3.Dot(point - lens.Position, lens.Forward);

    /// <summary>
    /// Watches whether an object has stopped moving, or moves only as the scenery round it does. One that is seen for the
    /// first time is taken to be scenery.
    /// </summary>
    private sealed class Rest
    {
        private Matrix4x4? pose;
        private long stillFrom, seenAt = -1;
        private bool isStill;

        /// <summary>Whether two places, or two steps, are one as far as a float can tell at the size of the third.</summary>
        public static bool AreAlike(Vector3 a, Vector3 b, Vector3 size)
        {
            var allowed = 1e-5f * (1 + MathF.Max(MathF.Abs(size.X), MathF.Max(MathF.Abs(size.Y), MathF.Abs(size.Z))));
            var apart = Vector3.Abs(a - b);
            return MathF.Max(apart.X, MathF.Max(apart.Y, apart.Z)) <= allowed;
        }

        /// <summary>How far the object went since the last picture, if it only went along without turning.</summary>
        public Vector3? StepTo(in Matrix4x4 now) =>
            pose is { } before && seenAt != Clock.Frame && SameTurn(before, now) ? now.Translation - before.Translation : null;

        public bool IsStill(in Matrix4x4 now, Vector3 drift)
        {
            if (seenAt == Clock.Frame)
                return isStill;
            if (pose is { } before && !(SameTurn(before, now) && AreAlike(now.Translation, before.Translation + drift, now.Translation)))
                stillFrom = Clock.Frame + FramesToSettle;
            (pose, seenAt) = (now, Clock.Frame);
            return isStill = Clock.Frame >= stillFrom;
        }

        private static bool SameTurn(in Matrix4x4 a, in Matrix4x4 b) =>
            a with { M41 = 0, M42 = 0, M43 = 0 } == b with { M41 = 0, M42 = 0, M43 = 0 };
    }
}
