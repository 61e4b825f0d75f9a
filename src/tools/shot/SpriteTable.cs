/*
 * Divides the screen evenly into a grid and fills it with one sprite and caption for each entry of
 * the atlas, for TemplateStage to show.
 */
namespace Tessik.Tools;

/// <summary>Lays an atlas's sprites out over the screen with their names, to be looked at.</summary>
internal static class SpriteTable
{
    private const float CaptionHeight = 26;

    public static SceneObject Show(Atlas atlas)
    {
        var sprites = atlas.AllSprites.ToList();
        // The factor makes more columns than rows: 10 sprites give 4 columns and 3 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(sprites.Count * 1.4f));
        var cell = Canvas.Screen.Size / new Vector2(columns, MathF.Ceiling((float)sprites.Count / columns));
        var table = new SceneObject("Table").Add<Canvas>().Owner;
        var grid = table.Add<Grid>();
        (grid.Cell, grid.Columns, grid.Centered) = (cell, columns, true);
        foreach (var source in sprites)
        {
            var sprite = new SceneObject(source.Name, table).Add<Sprite>();
            (sprite.Atlas, sprite.SpriteName, sprite.KeepAspect) = (atlas, source.Name, true);
            // Small sprites keep their own size; large ones are held 39 units below the cell's,
            // leaving room for the caption.
            sprite.Size = Vector2.Min(source.NativeSize, cell - new Vector2(CaptionHeight * 1.5f));
            var caption = new SceneObject("Caption", sprite.Owner).Add<Label>();
            (caption.Text, caption.FontSize) = (source.Name, CaptionHeight * 0.75f);
            caption.Owner.LocalPosition = new Vector3(0, (CaptionHeight - cell.Y) / 2, 0);
        }
        return table;
    }
}
