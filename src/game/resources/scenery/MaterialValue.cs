namespace Kestrane;

/// <summary>A shader value that a configuration gives to its material. The type says which of the values counts.</summary>
public abstract class MaterialValue
{
    public ShaderPropertyType type;
    public string propertyName = "";

    /// <summary>The name of a texture.</summary>
    public string stringValue = "";

    public float floatValue;
    public Color colorValue;
    public string textureEditorPath = "";

    /// <summary>For a texture, its offset (x, y) and scale (z, w).</summary>
    protected abstract Vector4 Vector { get; }

    /// <summary>Sets a colour, vector or number. A texture must be loaded first: see <see cref="Bind"/>.</summary>
    public void ApplyTo(Material material)
    {
        switch (type)
        {
            case ShaderPropertyType.Color: material.SetColor(propertyName, colorValue); break;
            case ShaderPropertyType.Vector: material.SetVector(propertyName, Vector); break;
            case ShaderPropertyType.Float or ShaderPropertyType.Range: material.SetFloat(propertyName, floatValue); break;
        }
    }

    public void Bind(Material material, Texture? texture)
    {
        material.SetTexture(propertyName, texture);
        material.SetTextureOffset(propertyName, new Vector2(Vector.X, Vector.Y));
        material.SetTextureScale(propertyName, new Vector2(Vector.Z, Vector.W));
    }
}
