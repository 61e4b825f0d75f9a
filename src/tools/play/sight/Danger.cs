namespace Tessik.Tools;

/// <summary>Something that hurts, and where it will be if it goes on as it is going.</summary>
internal readonly record struct Danger(Bounds Bounds, Vector3 Velocity, float Fall, float Weight)
{
    /// <summary>Null while it is in front of the hero's plane or behind it.</summary>
    public Area? At(int tick)
    {
        var seconds = tick * Clock.Step;
        var travel = Velocity * seconds + Vector3.Up * (Fall * seconds * seconds / 2);
        return Bounds.Min.Z + travel.Z < 0.4f && Bounds.Max.Z + travel.Z > -0.4f ? Area.Of(Bounds).Moved(travel.XY()) : null;
    }
}
