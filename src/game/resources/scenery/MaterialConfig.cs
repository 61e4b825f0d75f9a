namespace Kestrane;

/// <summary>A shader value of a particle material.</summary>
public sealed class MaterialConfig : MaterialValue
{
    public int materialIndex;
    public Vector4 vecValue;

    protected override Vector4 Vector => vecValue;
}
