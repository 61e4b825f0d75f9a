namespace Tessik.Game.UI;

// Where a damage number goes: numbers scatter wider than they are tall, and one that would run into another moves to the
// nearest free place on a grid of lines and half-digits, so that two never read as one number. Each number claims the room
// that it takes at any size of its pop, from the largest, as it swells, to the smallest that it settles to, so that one
// that pops up beside a resting neighbour does not touch it either.
public sealed partial class MeshText
{
    private const float Widening = 1.6f;
    private const float Gap = 0.12f, ColumnStep = 0.4f;
    private const int Reach = 4;
    private const int CurveSamples = 64;

    // About the room of one line, which orders the grid by distance.
    private const float TypicalLineStep = 0.75f;

    private static readonly List<MeshText> Shown = [];

    /// <summary>The room this number takes at any size of its pop, from its object's place.</summary>
    private Vector2 roomMin, roomMax;

    /// <summary>The smallest and the largest size of the pop once the number has first reached full size.</summary>
    private (float Smallest, float Largest)? sizes;

    protected override void OnDisable() => Shown.Remove(this);

    private Vector3 ClearSpotNear(Vector3 spot)
    {
        var lineStep = roomMax.Y - roomMin.Y + Gap;
        var (best, fewest) = (spot, int.MaxValue);
        foreach (var (column, line) in Grid)
        {
            var place = spot + new Vector3(column * ColumnStep, line * lineStep, 0);
            var crowd = CrowdAt(place);
            if (crowd < fewest)
                (best, fewest) = (place, crowd);
            if (crowd == 0)
                break;
        }
        return best;
    }

    private int CrowdAt(Vector3 spot)
    {
        var count = 0;
        foreach (var other in Shown)
        {
            var at = other.Owner.Position;
            if (other != this
                && spot.X + roomMin.X < at.X + other.roomMax.X + Gap && at.X + other.roomMin.X < spot.X + roomMax.X + Gap
                && spot.Y + roomMin.Y < at.Y + other.roomMax.Y + Gap && at.Y + other.roomMin.Y < spot.Y + roomMax.Y + Gap)
                count++;
        }
        return count;
    }

    /// <summary>Takes the room of the glyphs as built, at every size between the pop's smallest and largest.</summary>
    private void MeasureRoom()
    {
        var glyphs = meshRenderer.Owner;
        var mesh = meshRenderer.Mesh!.Data;
        var (low, high) = (glyphs.LocalPosition + glyphs.LocalScale * mesh.Min, glyphs.LocalPosition + glyphs.LocalScale * mesh.Max);
        var (smallest, largest) = sizes ??= SizesOf(curve);
        roomMin = Vector2.Min(low.XY() * smallest, low.XY() * largest);
        roomMax = Vector2.Max(high.XY() * smallest, high.XY() * largest);
    }

    private static (float Smallest, float Largest) SizesOf(Curve pop)
    {
        var values = Enumerable.Range(0, CurveSamples + 1).Select(step => pop.Evaluate(step / (float)CurveSamples)).ToArray();
        var largest = values.Max();
        var firstFull = Array.FindIndex(values, value => value >= Math.Min(1, largest));
        return (values[firstFull..].Min(), largest);
    }

    /// <summary>Nearest first, and above before below.</summary>
    private static readonly (int Column, int Line)[] Grid =
    [
        .. from column in Enumerable.Range(-Reach, 2 * Reach + 1)
        from line in Enumerable.Range(-Reach, 2 * Reach + 1)
        orderby MathF.Pow(column * ColumnStep, 2) + MathF.Pow(line * TypicalLineStep, 2), -line
        select (column, line),
    ];

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
