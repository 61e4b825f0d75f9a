using System.Runtime.InteropServices;

namespace Tessik.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;

    /// <summary>(0, 0) is the bottom left corner of a texture.</summary>
    public Vector2 Uv;

    public PackedColor Color;

    /// <summary>Light that the surface gives off; alpha is its gloss.</summary>
    public PackedColor Emission;

    /// <summary>How far the wind moves this corner, in world units.</summary>
    public float Sway;
}
