namespace Tessik.Engine;

/// <summary>What an <see cref="ImageEffect"/> draws with.</summary>
public interface IImagePasses
{
    /// <summary>Lends a texture, with anything in it, until it is released.</summary>
    RenderTexture Temporary(int width, int height, RenderTextureFormat format);

    void Release(RenderTexture texture);

    /// <summary>Draws the source over all of the destination through one pass of a material, or as it is without one.</summary>
    void Blit(RenderTexture source, RenderTexture destination, Material? material = null, int pass = 0);
}
