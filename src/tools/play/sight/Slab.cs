namespace Tessik.Tools;

/// <summary>Something to stand on or run into, as the pilot expects it over the next ticks.</summary>
internal sealed class Slab(Collider collider)
{
    public Collider Collider => collider;

    public Area Area { get; set; }

    /// <summary>The rise of the top per unit to the right.</summary>
    public float Slope { get; set; }

    public bool IsOneWay { get; set; }

    /// <summary>False for the trailing wall and other passing obstacles, which no route should reckon with.</summary>
    public bool IsLasting { get; set; } = true;

    public LiftWatch? Lift { get; set; }

    /// <summary>The ticks from now between which a sinking or vanishing brick is there.</summary>
    public (int From, int Until) Presence { get; set; } = (0, int.MaxValue);

    /// <summary>A lift is there only at moments of its trip that have been seen: elsewhere it is off the screen.</summary>
    public bool IsThere(int tick) => tick >= Presence.From && tick < Presence.Until && (Lift?.IsSeenAt(tick) ?? true);

    public Area At(int tick) => Lift == null ? Area : Area.Moved(Lift.Travel(tick));

    /// <summary>The height of the top at x, when the slab fills <paramref name="area"/>.</summary>
    public float TopAt(float x, Area area) => Slope == 0
        ? area.Top
        : area.Top + Slope * (Math.Clamp(x, area.Left, area.Right) - (Slope > 0 ? area.Right : area.Left));
}
