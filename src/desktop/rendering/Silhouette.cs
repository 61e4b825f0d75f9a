/*
 * Measures models by acting as the sink for their meshes. The constructor has each model collect
 * into it, and every vertex received widens one running box, from which the properties are worked
 * out on each read.
 */
namespace Tessik.Desktop;

/// <summary>The box that some models fill, measured along a viewer's own axes.</summary>
public sealed class Silhouette : IMeshSink
{
    private const float LeastSize = 0.01f;

    private readonly Quaternion viewer;
    /// <summary>
    /// Starts inside out, so the first vertex sets both ends, and min.X stays above max.X until one
    /// has come.
    /// </summary>
    private Vector3 min = new(float.MaxValue), max = new(float.MinValue);

    public Silhouette(IEnumerable<Model> models, Quaternion viewer)
    {
        this.viewer = viewer;
        foreach (var model in models)
            model.Collect(this);
    }

    public bool IsEmpty => min.X > max.X;
    public Vector3 Centre => IsEmpty ? Vector3.Zero : viewer * ((min + max) / 2);
    public Vector3 HalfSize => IsEmpty ? Vector3.One : Vector3.Max((max - min) / 2, new Vector3(LeastSize));

    /// <summary>The models that would be drawn if the root were active.</summary>
    public static IEnumerable<Model> ModelsOf(SceneObject root) => root.Components.OfType<Model>().Where(model => model.Enabled)
        .Concat(root.Children.Where(child => child.ActiveSelf).SelectMany(ModelsOf));

    void IMeshSink.Add(Model model, Mesh mesh, SceneObject place, Material material)
    {
        // Undoes only the viewer's turn, so the box is measured from the world's origin and Centre
        // has just to turn back.
        var toViewer = place.WorldMatrix * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(viewer));
        foreach (var vertex in mesh.Data.Vertices)
        {
            var point = Vector3.Transform(vertex.Position, toViewer);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }
    }
}
