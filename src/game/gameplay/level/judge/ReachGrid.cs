namespace Tessik.Game.Gameplay;

/// <summary>
/// The open map cut into cells, each a place for the hero's feet: whether his body fits there, whether he dies there, and
/// whether something holds him up there. Built once, so that a flood asks each cell in constant time.
/// </summary>
public sealed class ReachGrid
{
    public const float Cell = 0.25f;

    /// <summary>A top that lies within this of a cell's edge counts as on it, whatever the rounding.</summary>
    private const float Slack = 1e-3f;

    /// <summary>More cells along one side than any map can want.</summary>
    private const long Huge = 1L << 40;

    private const byte Blocked = 1, Deadly = 2, Held = 4, OverDeck = 8;

    private readonly byte[] marks;
    private readonly float radius, height;

    public ReachGrid(FloorPlan plan)
    {
        var extent = plan.Extent;
        (radius, height) = (plan.Hero.MCollider.Radius, plan.Hero.originalHeight);
        // The start is on a cell. Under the extent and the start lies a row where the feet have fallen through a gap, and
        // left of them room for a fall, as in the sky beyond any ground.
        var start = plan.Start;
        var least = Vector2.Min(extent.Min.XY(), start) - new Vector2(radius + (2 * Cell), Cell);
        var cells = (start - least) / Cell;
        Origin = start - (Cell * new Vector2(MathF.Ceiling(cells.X), MathF.Ceiling(cells.Y)));
        var (across, up) = Size(new Bounds(new Vector3(Origin, 0), extent.Max));
        (Width, Height) = (checked((int)across), checked((int)up));
        marks = new byte[checked(Width * Height)];
        foreach (var part in plan.SolidBoxes)
            MarkBody(part.Box, Blocked);
        foreach (var zone in plan.FallZones)
            MarkBody(zone, Deadly);
        foreach (var hold in plan.Footholds)
            MarkTops(hold.Tops);
        foreach (var deck in plan.Decks)
            MarkOverDeck(deck.Max.Y, Inside(deck.Min.X - radius, deck.Max.X + radius, Origin.X));
    }

    public int Width { get; }

    public int Height { get; }

    public Vector2 Origin { get; }

    /// <summary>How far the hero's body reaches to each side of his feet.</summary>
    public float Radius => radius;

    /// <summary>The cells, across and up, that a flood of a map of this extent covers; a bound past counting is huge.</summary>
    public static (long Across, long Up) Size(Bounds extent) => (Count(extent.Size.X), Count(extent.Size.Y));

    public bool Contains(int i, int j) => i >= 0 && j >= 0 && i < Width && j < Height;

    /// <summary>Whether the hero fits there and lives.</summary>
    public bool IsOpen(int i, int j) => Contains(i, j) && (marks[Index(i, j)] & (Blocked | Deadly)) == 0;

    /// <summary>Whether the hero can stand there.</summary>
    public bool IsStand(int i, int j) => IsOpen(i, j) && (marks[Index(i, j)] & Held) != 0;

    public bool IsBlocked(int i, int j) => Contains(i, j) && (marks[Index(i, j)] & Blocked) != 0;

    /// <summary>Whether a one-way deck's top lies between there and the cell over it, so that a fall lands on it.</summary>
    public bool IsOverDeck(int i, int j) => Contains(i, j) && (marks[Index(i, j)] & OverDeck) != 0;

    public int Index(int i, int j) => (j * Width) + i;

    public Vector2 Feet(int i, int j) => Origin + new Vector2(i * Cell, j * Cell);

    public (int I, int J) CellOf(Vector2 feet) =>
        ((int)MathF.Round((feet.X - Origin.X) / Cell), (int)MathF.Ceiling(((feet.Y - Origin.Y) / Cell) - Slack));

    /// <summary>Whether a hero with his feet there overlaps the box.</summary>
    public bool Touches(int i, int j, Bounds box)
    {
        var feet = Feet(i, j);
        return feet.X + radius > box.Min.X && feet.X - radius < box.Max.X && feet.Y + height > box.Min.Y && feet.Y < box.Max.Y;
    }

    /// <summary>The feet places at which the body overlaps the box.</summary>
    private void MarkBody(Bounds box, byte mark)
    {
        var across = Inside(box.Min.X - radius, box.Max.X + radius, Origin.X);
        var up = Inside(box.Min.Y - height, box.Max.Y, Origin.Y);
        for (var j = Math.Max(up.From, 0); j <= Math.Min(up.To, Height - 1); j++)
        {
            for (var i = Math.Max(across.From, 0); i <= Math.Min(across.To, Width - 1); i++)
                marks[Index(i, j)] |= mark;
        }
    }

    /// <summary>The feet places just on the tops, wherever one foot is over them.</summary>
    private void MarkTops(Bounds tops)
    {
        var across = Inside(tops.Min.X - radius, tops.Max.X + radius, Origin.X);
        var (low, high) = (OnOrOver(tops.Min.Y), OnOrOver(tops.Max.Y));
        for (var j = Math.Max(low, 0); j <= Math.Min(high, Height - 1); j++)
        {
            for (var i = Math.Max(across.From, 0); i <= Math.Min(across.To, Width - 1); i++)
                marks[Index(i, j)] |= Held;
        }
    }

    private void MarkOverDeck(float top, (int From, int To) across)
    {
        var j = OnOrOver(top) - 1;
        for (var i = Math.Max(across.From, 0); j >= 0 && j < Height && i <= Math.Min(across.To, Width - 1); i++)
            marks[Index(i, j)] |= OverDeck;
    }

    /// <summary>The first row at or over that height.</summary>
    private int OnOrOver(float y) => (int)Math.Clamp(MathF.Ceiling(((y - Origin.Y) / Cell) - Slack), -1, Height);

    private static long Count(float length) =>
        float.IsFinite(length) && length < Huge * Cell ? (long)MathF.Ceiling(length / Cell) + 1 : Huge;

    /// <summary>The cells strictly between two places on one axis.</summary>
    private static (int From, int To) Inside(float from, float to, float origin) =>
        ((int)Math.Clamp(MathF.Floor(((from - origin) / Cell) + Slack) + 1, -1, int.MaxValue / 2),
            (int)Math.Clamp(MathF.Ceiling(((to - origin) / Cell) - Slack) - 1, -1, int.MaxValue / 2));
}
