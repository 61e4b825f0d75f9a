namespace Tessik.Game.Gameplay;

/// <summary>Binds the scenery that a map names through its <see cref="BundleBuilder"/>, then batches what never moves.</summary>
public sealed class SceneBuilder : Component
{
    public void BuildScene()
    {
        var builder = Require<BundleBuilder>();
        if (builder.m_BundleConfigs.Count > 0)
        {
            Lightmaps.Textures = [.. builder.m_LightmapsColor.Select(ResourceLoadManager.Get().GetTexture)];
            foreach (var config in builder.m_BundleConfigs)
                config.SetResource(true);
        }
        builder.Destroy();
        StaticBatch.Combine(Owner, MapManager.SkipTag);
    }
}
