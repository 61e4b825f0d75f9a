namespace Tessik.Engine;

/// <summary>One renderer for a whole body: each piece of its mesh follows a bone, and hides with it.</summary>
public sealed class SkinnedModel : Model
{
    public List<SceneObject> Bones { get; set; } = [];
    public SceneObject? RootBone { get; set; }
    public Bounds LocalBounds { get; set; }
    public bool UpdateWhenOffscreen { get; set; }

    public override void Collect(IMeshSink sink)
    {
        if (Mesh is { Pieces: [] })
            base.Collect(sink);
        for (var i = 0; i < Math.Min(Bones.Count, Mesh?.Pieces.Count ?? 0); i++)
        {
            var piece = Mesh!.Pieces[i];
            if (Bones[i].Exists() && IsShown(Bones[i]))
                sink.Add(this, piece.Mesh, Bones[i], SharedMaterials[piece.Material]);
        }
    }

    // Asks the objects themselves, since nothing in a template's prototype is active.
    private static bool IsShown(SceneObject? bone) => bone is null || (bone.ActiveSelf && IsShown(bone.Parent));
}
