namespace Tessik.Desktop;

/// <summary>What one view takes in, sorted by how it will be drawn.</summary>
internal sealed class DrawList : IMeshSink
{
    /// <summary>Up to this size it is cheaper to copy a mesh into a batch than to give it a draw call.</summary>
    private const int SmallMesh = 700;

    private const int FramesToSettle = 20;

    private readonly System.Runtime.CompilerServices.ConditionalWeakTable<SceneObject, Rest> rests = [];
    private Matrix4x4 toClip;
    private Matrix4x4? toSunClip;
    private View view = null!;
    private Lens lens;

    /// <summary>Small lit solids for the batch, which all cast shadows.</summary>
    public List<DrawItem> Actors { get; } = [];
    public List<DrawItem> Props { get; } = [];

    /// <summary>Other solids, nearest first.</summary>
    public List<DrawItem> Large { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<DrawItem> SeeThrough { get; } = [];

    public List<DrawItem> StillCasters { get; } = [];
    public List<DrawItem> MovingCasters { get; } = [];

    public void Begin(View view, Matrix4x4? sunClip)
    {
        (this.view, lens, toClip, toSunClip) = (view, view.Lens, view.ToClip, sunClip);
        foreach (var list in (ReadOnlySpan<List<DrawItem>>)[Actors, Props, Large, SeeThrough, StillCasters, MovingCasters])
            list.Clear();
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
            (view.IsActor(model) ? Actors : Props).Add(item);
            return;
        }

        if (seen)
            (solid ? Large : SeeThrough).Add(item);
        if (casts)
            (rests.GetOrCreateValue(place).IsStill(place) ? StillCasters : MovingCasters).Add(item);
    }

    public void Sort()
    {
        Large.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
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

    private static bool FitsBatch(in DrawItem item) =>
        (item.Mesh!.Vertices.Length <= SmallMesh || item.Wholeness < 1) && item.Texture is null
            && item.Renderer.LightmapIndex < 0;

    private float DistanceTo(Vector3 point) => Vector3.Dot(point - lens.Position, lens.Forward);

    /// <summary>
    /// Watches whether an object has stopped moving. One that is seen for the first time is taken to be scenery.
    /// </summary>
    private sealed class Rest
    {
        private Matrix4x4? pose;
        private long stillFrom;

        public bool IsStill(SceneObject place)
        {
            if (pose is { } before && before != place.WorldMatrix)
                stillFrom = Clock.Frame + FramesToSettle;
            pose = place.WorldMatrix;
            return Clock.Frame >= stillFrom;
        }
    }
}
