namespace Tessik.Game.Resources;

/// <summary>The renderer that a <see cref="BundleConfig"/> builds.</summary>
public enum RendererType
{
    Nothing = -1,
    MeshRenderer = 0,
    SkinnedMeshRenderer = 1,
    ParticleSystemRenderer = 2,
}
