using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>
/// The font must have every character of the texts in the code and the tables, and the atlas a picture for every row.
/// A map's pictures are in <see cref="MapRules"/>, which names its row.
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
        foreach (var name in SpritesOfRows().Where(name => Atlas.Main.Find(name) == null))
            report.Fault(Atlas.Main.Place, $"there is no sprite \"{name}\"");
    }

    private static IEnumerable<string> SpritesOfRows() =>
    [
        .. LocalDataService.GetAllStGuns()
            .SelectMany(gun => new[] { $"weapon{gun.id}", $"Weapon{gun.id}", $"weaponrank_{gun.quality}" }),
        .. LocalDataService.GetAllStRoles().SelectMany(role =>
            new[] { $"character_name{role.id}", $"character_hex_{role.id}", $"tex_skillicon_{role.id}",
                $"tex_skillicon_{role.id}_2" }),
        .. LocalDataDAO.GetAllObjects<StMaterial>().Select(part => Goods.Of(part).Icon),
        .. LocalDataDAO.GetAllObjects<StExpCard>().Select(card => Goods.Of(card).Icon),
        .. LocalDataDAO.GetAllObjects<StEquipment>().Select(piece => $"equipment{piece.id}"),
        .. LocalDataDAO.GetAllObjects<StTalking>().Select(line => line.icon).Distinct(),
    ];

    [GeneratedRegex("\"[^\"]*\"")]
    private static partial Regex Literal();

    [GeneratedRegex("^[^#].*")]
    private static partial Regex Row();
}
