namespace Tessik.Engine;

/// <summary>Places its visible children in cells, left to right and then downward, when first shown and on request.</summary>
public class Grid : Component
{
    public Vector2 Cell;

    /// <summary>Cells to a row; 0 for a single row.</summary>
    public int Columns;

    /// <summary>Centres the cells on the origin, where otherwise the first one sits.</summary>
    public bool Centered;

    /// <summary>Goes by the children's names instead of their order.</summary>
    public bool SortByName;

    /// <summary>An object elsewhere that shows only while there are no cells.</summary>
    public SceneObject? WhenEmpty;

    /// <summary>Asks for a layout before the frame is drawn.</summary>
    public bool RepositionNow = true;

    public void Reposition()
    {
        RepositionNow = false;
        var shown = Owner.Children.Where(child => child.ActiveSelf && !child.IsDoomed);
        List<SceneObject> cells = [.. SortByName ? shown.OrderBy(child => child.Name, StringComparer.Ordinal) : shown];
        WhenEmpty?.SetActive(cells.Count == 0);
        var columns = Columns > 0 ? Math.Min(Columns, cells.Count) : cells.Count;
        for (var i = 0; i < cells.Count; i++)
        {
            var place = new Vector2(i % columns, i / columns);
            if (Centered)
                place -= new Vector2(columns - 1, (cells.Count - 1) / columns) / 2;
            cells[i].LocalPosition = new Vector3(place.X * Cell.X, -place.Y * Cell.Y, cells[i].LocalPosition.Z);
        }
    }

    internal void Settle()
    {
        if (RepositionNow)
            Reposition();
    }

    protected override void OnLateFrame() => Settle();
}
