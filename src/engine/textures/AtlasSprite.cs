namespace Tessik.Engine;

/// <summary>A named picture of an atlas: drawn from its shapes, or shown from a texture such as the picture of a model.</summary>
public sealed class AtlasSprite : Drawing
{
    public string Name = "";

    /// <summary>A second name for the same picture.</summary>
    public string Alias = "";

    /// <summary>The left, bottom, right and top strips that keep their thickness when the sprite is stretched.</summary>
    public Vector4 Border;

    public Texture? Texture;

    public Vector2 NativeSize => Size == Vector2.Zero && Texture != null ? Texture.Size : Size;
}
