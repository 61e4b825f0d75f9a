namespace Kestrane;

/// <summary>The kind of a shader value. <see cref="TexEnv"/> is a texture with its offset and scale.</summary>
public enum ShaderPropertyType
{
    Color = 0,
    Vector = 1,
    Float = 2,
    Range = 3,
    TexEnv = 4,
}
