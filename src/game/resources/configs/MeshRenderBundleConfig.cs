namespace Kestrane;

/// <summary>Fetches a mesh's textures when it is created.</summary>
public sealed class MeshRenderBundleConfig : LoadedTextureBundleConfig<Model>;
