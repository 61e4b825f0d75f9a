namespace Kestrane;

/// <summary>Makes plain textures, copies what a camera drew, and encodes textures as files.</summary>
public static class TextureUtils
{
    /// <summary>One pixel of the colour.</summary>
    public static Texture GetFader(Color color)
    {
        var texture = new Texture(1, 1);
        texture.SetPixel(0, 0, color);
        return texture;
    }

    /// <summary>The flags have no effect: the engine's textures are always readable and have one level.</summary>
    public static Texture FromRenderTexture(RenderTexture source, bool mipMaps, bool readable)
    {
        var copy = new Texture(source.Width, source.Height);
        copy.SetPixels(source.ReadPixels());
        return copy;
    }

    /// <summary>Copies the picture into the bottom left corner of the target.</summary>
    public static Texture FromRenderTexture(RenderTexture source, Texture target, bool mipMaps, bool readable)
    {
        target.Paste(FromRenderTexture(source, mipMaps, readable), 0, 0);
        return target;
    }

    public static byte[] ToPNG(Texture texture) => Readable(texture).EncodePng();

    public static byte[] ToJPG(Texture texture, float quality) => new JPGEncoder(Readable(texture), quality).GetBytes();

    private static Texture Readable(Texture texture) =>
        texture is RenderTexture drawn ? FromRenderTexture(drawn, mipMaps: false, readable: true) : texture;
}
