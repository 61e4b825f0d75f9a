namespace Tessik.Game.Resources;

/// <summary>
/// A map's row in st_map and its scene must agree on how the map ends. The row's type picks the level's end, and a boss
/// map's boss is the one that its arena is made for; an arena on a map without a boss would make a boss of nothing, and a
/// boss map without its arena would play as a walk to nowhere.
/// </summary>
public static class MapEnds
{
    private const string ArenaFolder = "arenas/Boss";

    /// <summary>The one part that ends a map of the row's type, with the row's boss.</summary>
    private static string EndOf(StMap row) => row.gameType switch
    {
        Game_Type_Enum.Escape => "level/Extraction",
        Game_Type_Enum.Clear or Game_Type_Enum.Destroy or Game_Type_Enum.Vertical => "level/Terminal",
        Game_Type_Enum.Boss or Game_Type_Enum.VerticalBoss =>
            row.bossID > 0 ? ArenaFolder + row.bossID : "an arena and the bossID of its boss",
        Game_Type_Enum.ForceMoving => "level/Ride",
        _ => "nothing",
    };

    /// <summary>Where the scene's ends disagree with the row, if they do. A scene with no end is the end rule's.</summary>
    private static (SourcePlace Place, string Fault)? Disagreement(IContentSource source, string scene, StMap row)
    {
        if (source.Parse($"scenes/{scene}.yaml") is not { } root)
            return null;
        var ends = root.Maps().Select(map => map["use"]).OfType<ScalarNode>().Where(use => WholeScenes.IsEnd(use.Text)).ToList();
        var wanted = EndOf(row);
        if (ends.Find(end => end.Text != wanted) is not { } wrong)
            return null;
        var boss = row.gameType is not (Game_Type_Enum.Boss or Game_Type_Enum.VerticalBoss) ? ""
            : row.bossID > 0 ? $" with boss {row.bossID}" : " with no bossID";
        return (wrong.Place,
            $"the map ends in {wrong.Text}, but its row in st_map, of type {row.type}{boss}, wants {wanted}; " +
                "make the two agree (docs/maps.md)");
    }

    /// <summary>The fault of a map scene against its row, with its place, if they disagree.</summary>
    public static string? Fault(IContentSource source, string scene) =>
        WholeScenes.MapIdOf(scene) is { } id && LocalDataService.GetStMapById(id) is { } row
            && Disagreement(source, scene, row) is var (place, fault) ? $"{place}: {fault}" : null;

    /// <summary>For the map about to be played.</summary>
    /// <exception cref="ContentException">Names the scene's wrong end.</exception>
    public static void Require(IContentSource source, string scene)
    {
        if (Fault(source, scene) is { } fault)
            throw new ContentException([fault]);
    }
}
