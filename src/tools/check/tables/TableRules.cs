/*
 * Holds the design tables to what other code relies on, and reports to one ContentReport. Check
 * builds a single instance and runs the groups of rules in turn; tables that several groups need
 * are fields, the others are made where they are checked. Numbers, Drops and NeededMaterials turn
 * texts and columns into ids, by which CheckEverythingDrops compares guns, cards and upgrades with
 * the drops of the maps.
 */
using System.Globalization;

namespace Tessik.Tools;

/// <summary>What the screens and levels take for granted about the design tables and the first save.</summary>
public sealed partial class TableRules(ContentReport report)
{
    private const int Heroes = 6, EquipmentParts = 4, EquipmentLevels = 15;
    /// <summary>
    /// LastMaterial is also the offset of cards in drop lists: 103 there means card 3, so a
    /// material's id must not pass 100.
    /// </summary>
    private const int FirstEquipmentMaterial = 91, LastMaterial = 100;

    private readonly TableCheck<StGun> guns = new(report, row => row.id);
    private readonly TableCheck<StMaterial> materials = new(report, row => row.id);
    private readonly TableCheck<StExpCard> cards = new(report, row => row.id);
    private readonly TableCheck<StMap> maps = new(report, row => row.id);
    private readonly TableCheck<StUpgrade> upgrades = new(report, row => row.id);

    public static void Check(ContentReport report)
    {
        var rules = new TableRules(report);
        rules.CheckGuns();
        rules.CheckItems();
        rules.CheckEquipment();
        rules.CheckMaps();
        rules.CheckCast();
        rules.CheckEverythingDrops();
        rules.CheckFirstSave();
    }

    private static bool Filled(params string[] texts) => !texts.Any(string.IsNullOrWhiteSpace);

    /// <summary>The numbers of a comma-separated list, with 0 for anything else.</summary>
    private static int[] Numbers(string list) =>
        [.. list.Split(',').Select(text => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0)];

    /// <summary>
    /// A drop column that is empty or holds the word null is skipped; "7,2" becomes [7, 2]. Split
    /// gives at least one part, so each list has a first number.
    /// </summary>
    private static IEnumerable<int[]> Drops(StMap map) =>
        new[] { map.drop1, map.drop2, map.drop3, map.drop4, map.drop5, map.drop6 }
            .Where(drop => drop is not ("" or "null")).Select(Numbers);

    /// <summary>
    /// The id comes from the position among the ten columns, so their order matters: a count above
    /// 0 in material93, at index 2, yields 91 + 2 = 93.
    /// </summary>
    private static IEnumerable<int> NeededMaterials(StUpgrade row) =>
        new[]
        {
            row.material91, row.material92, row.material93, row.material94, row.material95,
            row.material96, row.material97, row.material98, row.material99, row.material100,
        }.Index().Where(count => count.Item > 0).Select(count => FirstEquipmentMaterial + count.Index);

    /// <summary>
    /// Clamp hands Numbered the table's own length from 17 to 100, and the nearer bound otherwise,
    /// so 12 rows are held against 17. The parts rule looks up each id of the material list and
    /// compares the parts in order: an unknown id gives null and fails, as does a missing or
    /// swapped part.
    /// </summary>
    private void CheckGuns() => guns
        .Numbered(Math.Clamp(guns.Rows.Length, 17, 100))
        .Whole("some gun must do full damage on the last map", guns.Rows.Any(gun => gun.rank >= maps.Rows.Length))
        .Each("the kind must be 1-6 and the quality 1-4", gun => gun is { gun: >= 1 and <= 6, quality: >= 1 and <= 4 })
        .Each("an index below 1 would level up for ever", gun => gun.index >= 1)
        .Each("attackspeed, reloadtime, hitrating and stability are divisors",
            gun => gun is { attackspeed: > 0, reloadtime: > 0, hitrating: > 0, stability: > 0 })
        .Each("bulletcount is halved, so it must be at least 2", gun => gun.bulletcount >= 2)
        .Each("the parts must be a sight, a controller, a barrel and a magazine",
            gun => Numbers(gun.material).Select(id => materials.Rows.FirstOrDefault(row => row.id == id)?.part)
                .SequenceEqual([1, 2, 3, 4]))
        .Each("a text is missing", gun => Filled(gun.name, gun.gunType, gun.qualityType, gun.description));

    private void CheckItems()
    {
        materials
            .Including([.. Enumerable.Range(1, 20), .. Enumerable.Range(FirstEquipmentMaterial, 10)])
            .Each("the id must be at most 100 and the quality 1-3", row => row is { id: <= LastMaterial, quality: >= 1 and <= 3 })
            .Each("a text is missing", row => Filled(row.name, row.qualityType, row.partType, row.description));
        cards
            .Numbered(Math.Clamp(cards.Rows.Length, 3, 9))
            .Each("the quality must be 1-4 and exp above 0", card => card is { quality: >= 1 and <= 4, exp: > 0 });
    }

    private void CheckEquipment()
    {
        // Integer division groups the ids: 3 gives 5 / 3 = 1, and 4 gives 6 / 3 = 2.
        new TableCheck<StEquipment>(report, row => row.id)
            .Numbered(EquipmentParts * 3)
            .Each("each part has three consecutive ids", row => row.part == (row.id + 2) / 3)
            .Each("the quality must be 1-5", row => row.quality is >= 1 and <= 5)
            .Each("parts 1 and 2 name one property, 3 and 4 two",
                row => row.propertyType.Split(',').Length == (row.part + 1) / 2);
        // Part 2 at level 3 must have the id 1 * 15 + 3 = 18. The level's range is tested as well,
        // since part 1 at level 16 would otherwise fit id 16, which belongs to part 2 at level 1.
        upgrades
            .Numbered(EquipmentParts * EquipmentLevels)
            .Each("the rows run through levels 1-15 of each part",
                row => row.level is >= 1 and <= EquipmentLevels && row.id == (row.equipment - 1) * EquipmentLevels + row.level)
            .Each("the screen shows at most three materials", row => NeededMaterials(row).Count() <= 3);
    }

    private void CheckMaps()
    {
        // What a map needs of its row to be played is the map's own rule, which the game runs as it loads the map.
        foreach (var (rule, holds) in MapRowRules.Rules)
            maps.Each(rule, holds);
        // The pattern wants exactly two numbers with a count above 0. Text that is no number has
        // become 0 by then, so "5,x" fails. An id of 104 is looked up as card 4.
        maps
            .Gapless("map")
            .Each("a drop must be \"id,count\" of a material, or of 100 plus a card's id",
                map => Drops(map).All(drop => drop is [var id, > 0] && (materials.Has(id) || cards.Has(id - LastMaterial))))
            .Each("a text is missing", map => Filled(map.chapterName_cn, map.mission, map.target_cn, map.star1));
    }

    private void CheckCast()
    {
        new TableCheck<StRole>(report, row => row.id)
            .Numbered(Heroes)
            .Each("a text is missing", row => Filled(row.name, row.info, row.talent, row.skill1name));
        new TableCheck<StEnemy>(report, row => row.id)
            .Including(Enumerable.Range(1, 14).Except([10]))
            .Each("attack and health must be above 0", row => row is { attackdamage: > 0, hp: > 0 });
        new TableCheck<StTalking>(report, row => row.id)
            .Each("the map must exist and the position be 1-5", row => maps.Has(row.mapId) && row.position is >= 1 and <= 5)
            .Each("a text is missing", row => Filled(row.icon, row.name, row.content));
    }

    private void CheckEverythingDrops()
    {
        // Gathers the first number of each drop list over all maps. Cards are sought in it with
        // 100 added, gun parts and upgrade materials by their plain ids.
        var dropped = maps.Rows.SelectMany(Drops).Select(drop => drop[0]).ToHashSet();
        guns.Each("no map drops one of its parts", gun => Numbers(gun.material).All(dropped.Contains));
        cards.Each("no map drops it", card => dropped.Contains(LastMaterial + card.id));
        upgrades.Each("no map drops one of its materials", row => NeededMaterials(row).All(dropped.Contains));
    }
}
