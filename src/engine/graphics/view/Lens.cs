namespace Tessik.Engine;

/// <summary>The geometry of one view: where it is taken from and how much it takes in.</summary>
public readonly record struct Lens(Vector3 Position, Vector3 Forward, Vector3 Up, float Aspect, float Near, float Far)
{
    public float FieldOfView { get; init; }

    /// <summary>Half the height of a parallel view; absent for a perspective one.</summary>
    public float? Size { get; init; }

    public Vector3 Right => Vector3.Cross(Up, Forward);

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Position, Forward, Up);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Size is { } size
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * Aspect, 2 * size, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    public Vector2 HalfExtentAt(float distance) => new Vector2(Aspect, 1) * (Size ?? distance * float.TanPi(FieldOfView / 360));

    /// <summary>The world point at a distance ahead; <paramref name="spot"/> runs from -1 to 1 across the picture.</summary>
    public Vector3 PointAt(Vector2 spot, float distance)
    {
        var offset = spot * HalfExtentAt(distance);
        return Position + Forward * distance + Right * offset.X + Up * offset.Y;
    }
}
