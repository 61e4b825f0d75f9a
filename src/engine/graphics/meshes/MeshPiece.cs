namespace Tessik.Engine;

/// <summary>One rigid piece of a skinned mesh and the index of the material that it is drawn with.</summary>
public sealed class MeshPiece
{
    public Mesh Mesh { get; set; } = null!;
    public int Material { get; set; }
}
