namespace Tessik.Engine;

/// <summary>Takes the quads of a <see cref="QuadRenderer"/>, in world space. Both sides of a quad are seen.</summary>
public abstract class QuadSink
{
    private Vector3 right = Vector3.UnitX, up = Vector3.UnitY, forward = Vector3.UnitZ;

    /// <summary>Sets the camera that billboards and streaks turn to.</summary>
    public void Face(SceneObject viewer) => (right, up, forward) = (viewer.Right, viewer.Up, viewer.Forward);

    /// <summary>The corners run round the quad: a and b are the edge at uFrom (v 0 and 1), d and c the edge at uTo.</summary>
    public abstract void Quad(
        Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color colorAB, Color colorCD, float uFrom = 0, float uTo = 1);

    public abstract void Mesh(Mesh mesh, Matrix4x4 placement, Color color);

    public void Billboard(Vector3 position, Vector2 size, float roll, Color color)
    {
        var (sin, cos) = float.SinCosPi(roll / 180);
        var across = (right * cos + up * sin) * (size.X / 2);
        var along = (up * cos - right * sin) * (size.Y / 2);
        Quad(position - across - along, position - across + along, position + across + along, position + across - along, color,
            color);
    }

    public void Streak(Vector3 from, Vector3 to, float width, Color color)
    {
        var side = Vector3.Cross(forward, to - from).Normalized() * (width / 2);
        Quad(from - side, from + side, to + side, to - side, color, color);
    }
}
