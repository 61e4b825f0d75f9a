namespace Tessik.Engine;

/// <summary>The simulation's one source of chance, seeded by the runtime.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>A number in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
                point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// An integer from <paramref name="min"/> up to, but without, <paramref name="end"/>; min when the range is empty.
    /// </summary>
    public static int Range(int min, int end) => end <= min ? min : source.Next(min, end);
}
