namespace Tessik.Engine;

/// <summary>Redraws the picture of the camera on the same object. Effects run in the order of the components.</summary>
public abstract class ImageEffect : Component
{
    public abstract void Apply(IImagePasses passes, RenderTexture source, RenderTexture destination);
}
