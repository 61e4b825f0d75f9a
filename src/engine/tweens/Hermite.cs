namespace Tessik.Engine;

/// <summary>The cubic between two points with given tangents, on which paths and clips run.</summary>
internal static class Hermite
{
    public static Vector3 Between(Vector3 from, Vector3 fromTangent, Vector3 to, Vector3 toTangent, float t)
    {
        float rest = 1 - t;
        return from + ((to - from) * (t * t * (3 - (2 * t)))) + (fromTangent * (t * rest * rest)) - (toTangent * (t * t * rest));
    }
}
