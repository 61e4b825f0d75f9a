namespace Tessik.Game.UI;

/// <summary>Where a finger is, seen from the middle of a stick of the given radius.</summary>
public readonly record struct StickReach(Vector2 Direction, float Distance, float Radius)
{
    /// <summary>0 in the middle, 1 at the rim and beyond.</summary>
    public float Weight => Math.Min(Distance / Radius, 1);

    /// <summary>The knob's offset, held at the rim.</summary>
    public Vector3 Knob => new(Direction * Math.Min(Distance, Radius), 0);

    /// <summary>By angle, so that a finger in the very middle points right.</summary>
    public static StickReach ByAngle(Vector2 offset, float radius)
    {
        var (sin, cos) = MathF.SinCos(MathF.Atan2(offset.Y, offset.X));
        return new(new Vector2(cos, sin), offset.Length(), radius);
    }

    /// <summary>A finger in the very middle points nowhere.</summary>
    public static StickReach ByLength(Vector2 offset, float radius) =>
        new(offset == Vector2.Zero ? offset : Vector2.Normalize(offset), offset.Length(), radius);
}
