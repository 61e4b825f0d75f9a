namespace Tessik.Engine;

/// <summary>
/// A corner of a quad: screen pixels and image fractions, both from the bottom left, and a premultiplied colour.
/// </summary>
public readonly record struct QuadCorner(Vector2 At, Vector2 Uv, Vector4 Ink);
