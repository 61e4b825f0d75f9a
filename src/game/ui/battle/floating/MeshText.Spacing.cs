namespace Tessik.Game.UI;

// Where a damage number goes: numbers scatter wider than they are tall, and one that would run into another moves to the
// nearest free place on a grid of lines and half-digits, so that two never read as one number.
public sealed partial class MeshText
{
    private const float Widening = 1.6f;
    private const float LineHeight = 0.55f, Gap = 0.2f, ColumnStep = 0.5f;
    private const int Reach = 3;

    private static readonly List<MeshText> Shown = [];
    private static readonly Vector3[] Nudges = GridNearestFirst();

    private float width;

    protected override void OnDisable() => Shown.Remove(this);

    private Vector3 ClearSpotNear(Vector3 spot)
    {
        foreach (var nudge in Nudges)
        {
            if (!Crowds(spot + nudge))
                return spot + nudge;
        }
        return spot;
    }

    private bool Crowds(Vector3 spot)
    {
        foreach (var other in Shown)
        {
            var at = other.Owner.Position;
            if (other != this && MathF.Abs(at.Y - spot.Y) < LineHeight
                && spot.X < at.X + other.width + Gap && at.X < spot.X + width + Gap)
                return true;
        }
        return false;
    }

    private float WidthOf(string text)
    {
        var total = 0f;
        foreach (var character in text)
        {
            if (uiAtlas.Find(character.ToString()) is { } glyph)
                total += glyph.NativeSize.X / glyph.NativeSize.Y;
        }
        return total * meshRenderer.Owner.LocalScale.X;
    }

    private static Vector3[] GridNearestFirst() =>
    [
        .. from column in Enumerable.Range(-Reach, 2 * Reach + 1)
        from line in Enumerable.Range(-Reach, 2 * Reach + 1)
        let nudge = new Vector3(column * ColumnStep, line * LineHeight, 0)
        orderby nudge.LengthSquared(), -line
        select nudge,
    ];

    [OnRuntimeReset]
    private static void Forget() => Shown.Clear();
}
