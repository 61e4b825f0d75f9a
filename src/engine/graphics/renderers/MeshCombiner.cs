namespace Tessik.Engine;

/// <summary>Bakes a body's models into one <see cref="SkinnedModel"/>, so that a few materials colour all of it.</summary>
public sealed class MeshCombiner : Component
{
    private readonly List<Model> sources = [];

    public void Add(IEnumerable<Model> models) => sources.AddRange(models.Where(model => model.Enabled));

    /// <summary>
    /// Switches the added models off and draws them from a new object "NAME-mesh-mesh" under a new root object
    /// "NAME-mesh". Gives null when there was nothing to bake.
    /// </summary>
    public SkinnedModel? Bake()
    {
        var body = new Body();
        foreach (var source in sources)
        {
            source.Collect(body);
            source.Enabled = false;
        }

        sources.Clear();
        if (body.Bones.Count == 0)
            return null;

        var holder = new SceneObject($"{Owner.Name}-mesh");
        var result = new SceneObject($"{holder.Name}-mesh", holder) { Layer = Owner.Layer }.Add<SkinnedModel>();
        result.Mesh = new Mesh { Pieces = body.Pieces };
        result.Bones = body.Bones;
        result.RootBone = Owner;
        result.SharedMaterials = [.. body.Materials.Select(material => new Material(material))];
        return result;
    }

    private sealed class Body : IMeshSink
    {
        public List<MeshPiece> Pieces { get; } = [];
        public List<SceneObject> Bones { get; } = [];
        public List<Material> Materials { get; } = [];

        public void Add(Model model, Mesh mesh, SceneObject place, Material material)
        {
            if (!Materials.Contains(material))
                Materials.Add(material);
            Pieces.Add(new MeshPiece { Mesh = mesh, Material = Materials.IndexOf(material) });
            Bones.Add(place);
        }
    }
}
