namespace Tessik.Game.Gameplay;

/// <summary>The battle's ray query, and three stat formulas.</summary>
public static class GeneralFunction
{
    /// <summary>Raised with the ends and colour of each ray cast with <c>debug</c>, for a development tool to draw.</summary>
    public static event Action<Vector3, Vector3, Color>? DebugLine;

    public static HitBox? DrawDebugRay(
        Vector3 origin, Vector3 direction, float distance, LayerMask mask, bool debug = false, Color color = default)
    {
        if (debug)
            DebugLine?.Invoke(origin, origin + direction * distance, color);
        return Physics.Raycast(origin, direction, out var hit, distance, mask)
            ? new HitBox(hit.Normal, hit.Owner, hit.Point, hit.Distance, hit.Owner.Tag, Layers.Name(hit.Collider.Owner.Layer))
            : null;
    }

    public static int GetRealAttack(float attack, float def) => Math.Max(1, (int)((1 - def / 100) * attack));

    public static int GetRealAccuracy(int accuracy, int dodge) => Math.Clamp(accuracy + 100 - dodge, 0, 100);

    public static bool CheckHit(float dodge) => Rng.Range(1, 101) > dodge;
}
