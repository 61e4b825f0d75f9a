namespace Tessik.Engine;

/// <summary>Keeps normals upright under stretching and mirroring.</summary>
public static class Normals
{
    /// <summary>The matrix that carries normals (not their length) along with a placement, flat ones included.</summary>
    public static Matrix4x4 MatrixFor(in Matrix4x4 placement, out bool mirrored)
    {
        Vector3 x = placement.X.AsVector3(), y = placement.Y.AsVector3(), z = placement.Z.AsVector3();
        var acrossX = Vector3.Cross(y, z);
        mirrored = Vector3.Dot(x, acrossX) < 0;
        var sign = mirrored ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(acrossX * sign, 0),
            new Vector4(Vector3.Cross(z, x) * sign, 0),
            new Vector4(Vector3.Cross(x, y) * sign, 0),
            Vector4.UnitW);
    }
}
