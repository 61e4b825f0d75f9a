namespace Tessik.Desktop;

/// <summary>A mesh's space as one view sees it, for telling which boxes cannot show in the picture.</summary>
internal readonly struct Frustum
{
    /// <summary>Room for what the wind and the waves move.</summary>
    private const float Slack = 0.3f;

    private readonly Matrix4x4 columns;

    public Frustum(in Matrix4x4 toClip) => columns = Matrix4x4.Transpose(toClip);

    public bool Touches(Vector3 min, Vector3 max)
    {
        Vector4 centre = new((min + max) / 2, 1), half = new((max - min) / 2 + new Vector3(Slack), 0);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.Z) && Reaches(columns.W - columns.Z);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
