namespace Tessik.Engine;

/// <summary>Joins scenery that never moves into one model for each material.</summary>
public static class StaticBatch
{
    /// <summary>
    /// Moves the meshes of the solid models under <paramref name="root"/> to new children of it. A branch that
    /// carries anything but models and colliders may move, and is left as it is.
    /// </summary>
    /// <param name="tag">The tag of the new children.</param>
    public static void Combine(SceneObject root, string tag = SceneObject.Untagged)
    {
        Matrix4x4.Invert(root.WorldMatrix, out var toRoot);
        var groups = root.Children.SelectMany(StillModels)
            .GroupBy(model => (model.SharedMaterial, model.CastsShadows, model.Owner.Layer))
            .Where(group => group.Count() > 1)
            .ToList();
        foreach (var group in groups)
        {
            var batch = new SceneObject("Static batch", root) { Layer = group.Key.Layer, Tag = tag }.Add<Model>();
            batch.SharedMaterial = group.Key.SharedMaterial;
            batch.CastsShadows = group.Key.CastsShadows;
            batch.Mesh = Mesh.Join([.. group.Select(model => (model.Mesh!, model.Owner.WorldMatrix * toRoot))]);
            foreach (var model in group)
                (model.Enabled, model.Mesh) = (false, null);
        }
    }

    private static IEnumerable<Model> StillModels(SceneObject branch) =>
        branch.ActiveSelf && branch.Components.All(component => component is Model)
            ? branch.Components.OfType<Model>().Where(CanJoin).Concat(branch.Children.SelectMany(StillModels))
            : [];

    private static bool CanJoin(Model model) => model is not SkinnedModel
        && model is { Enabled: true, Mesh: not null, Properties: null, LightmapIndex: < 0 }
        && model.SharedMaterial.Shader?.Blending == Blending.Opaque;
}
