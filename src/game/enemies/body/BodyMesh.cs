namespace Tessik.Game.Enemies;

/// <summary>Bakes the models of an enemy or a boss into one mesh, whose materials can then flash as one.</summary>
public static class BodyMesh
{
    /// <returns>None for a body without models.</returns>
    public static SkinnedModel? Bake(SceneObject body)
    {
        var combiner = body.Add<MeshCombiner>();
        combiner.Add(body.Descendants().Where(IsPartOfBody).SelectMany(part => part.GetAll<Model>()));
        var baked = combiner.Bake();
        combiner.Destroy();
        if (baked == null)
            return null;

        var holder = baked.Owner.Parent!;
        baked.Owner.Name = body.Name + "CombinedMesh";
        baked.Owner.SetParent(body, false);
        holder.Destroy();
        return baked;
    }

    private static bool IsPartOfBody(SceneObject part) => !part.Name.Contains("hp") && !part.Tag.Contains("Bacthing_Pass");
}
