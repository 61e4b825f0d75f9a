namespace Kestrane;

/// <summary>Fetches a trail's textures when it is created.</summary>
public sealed class TrailRenderBundleConfig : LoadedTextureBundleConfig<Trail>
{
    protected override string RendererName => "TrailRenderer";
}
