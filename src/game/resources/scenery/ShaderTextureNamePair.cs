namespace Kestrane;

/// <summary>Names the texture for one property of one of a renderer's shared materials.</summary>
public sealed class ShaderTextureNamePair
{
    public int materialIndex;
    public string propertyName = "";
    public string textureName = "";
    public string textureEditorPath = "";
}
