using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>
/// The font must have every character of the texts in the code and the tables, and the atlas a picture for every row,
/// named at the row. A map's pictures are in <see cref="MapRules"/>.
/// </summary>
public static partial class ScreenTexts
{
    public static void Check(ContentReport report)
    {
        var tables =
            Directory.EnumerateFiles(Path.Combine(FolderSource.Shipped.Folder, "data"), "*.csv", SearchOption.AllDirectories);
        foreach (var (place, text) in GameSource.Find(Literal(), GameSource.Files).Concat(GameSource.Find(Row(), tables)))
        {
            if (Font.Main.Missing(text.Value) is not "" and var missing)
                report.Fault(place, $"the font lacks \"{missing}\"");
        }
        SpritesOfRows(report);
    }

    /// <summary>The pictures that the screens show for each row, each missing one named at its row.</summary>
    private static void SpritesOfRows(ContentReport report)
    {
        Pictures<StGun>(report, row => row.id, gun => [$"weapon{gun.id}", $"Weapon{gun.id}", $"weaponrank_{gun.quality}"]);
        Pictures<StRole>(report, row => row.id, role =>
            [$"character_name{role.id}", $"character_hex_{role.id}", $"tex_skillicon_{role.id}", $"tex_skillicon_{role.id}_2"]);
        Pictures<StMaterial>(report, row => row.id, part => [Goods.Of(part).Icon]);
        Pictures<StExpCard>(report, row => row.id, card => [Goods.Of(card).Icon]);
        Pictures<StEquipment>(report, row => row.id, piece => [$"equipment{piece.id}"]);
        Pictures<StTalking>(report, row => row.id, line => [line.icon]);
    }

    private static void Pictures<T>(ContentReport report, Func<T, int> idOf, Func<T, string[]> names) where T : class =>
        new TableCheck<T>(report, idOf).Each(row => names(row).Where(name => Atlas.Main.Find(name) == null).ToList() is [_, ..] missing
            ? $"there is no sprite {string.Join(" or ", missing.Select(name => $"\"{name}\""))}; the atlas is {Atlas.Main.Place}"
            : null);

    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex Literal();

    [GeneratedRegex("^[^#].*")]
    private static partial Regex Row();
}
