namespace Kestrane;

/// <summary>A shader value of a scenery material.</summary>
public sealed class ShaderProperty : MaterialValue
{
    public Vector4 vectorValue;

    protected override Vector4 Vector => vectorValue;
}
