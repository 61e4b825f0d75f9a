namespace Tessik.Engine;

/// <summary>
/// One piece of what the widgets show. The image is a <see cref="Drawing"/> or a <see cref="Texture"/>; the corners of a box
/// run anticlockwise from its bottom left.
/// </summary>
public readonly record struct Quad(object Image, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D, Rect Clip);
