namespace Kestrane;

public static partial class Util
{
    public static Rect SetX(Rect rect, float x) => new(x, rect.Min.Y, x + rect.Width, rect.Max.Y);

    public static Rect SetY(Rect rect, float y) => new(rect.Min.X, y, rect.Max.X, y + rect.Height);

    public static Rect RectFromPointSize(Vector2 point, Vector2 size) => Rect.Around(point, size);

    /// <summary>The renderers' own materials whose names contain the text, so changing them affects this subtree alone.</summary>
    public static List<Material> GatherMaterials(SceneObject? obj, string? name) =>
        [.. FindAllComponents<Renderer>(obj).SelectMany(each => each.Materials).Where(each => each.Name.Contains(name ?? ""))];
}
