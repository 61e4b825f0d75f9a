/*
 * Tests the names in a map without playing it. Check walks every object below the owner: enemy
 * markers go to CheckMarker, and what IsSkipped does not exempt must name a loadable piece, whose
 * script may refuse its arguments. The force battle zones are then checked for their numbering.
 * PieceNameOf has to cut names as BuildScene's expansion does, or the report and the game would
 * disagree.
 */
using System.Text.RegularExpressions;

namespace Tessik.Game.Gameplay;

// The names in a map are its data, and nothing tests them while it is played. Each fault is named at the line of the
// scene that placed the object, rather than at this component's line in the level's part.
public sealed partial class MapManager : IChecked
{
    public void Check(ContentReport report)
    {
        foreach (var item in Owner.Descendants())
        {
            if (EnemyMarkerName().Match(item.Name) is { Success: true } marker)
                CheckMarker(item, marker.Groups, report);
            else if (IsSkipped(item))
                continue;
            else if (Assets.Load<Template>($"New/SceneObject/{PieceNameOf(item)}") is not { } piece)
                report.Fault(report.PlaceOf(item), $"the placeholder \"{item.Name}\" names no piece; tag it {SkipTag} if it is not one");
            else if (item.Tag == Placeholder.ScriptedTag && RefusalOf(piece, item.Name) is { } refusal)
                report.Fault(report.PlaceOf(item), $"the placeholder \"{item.Name}\": {refusal}");
        }
        var zones = Owner.GetAllInChildren<ForceBattleTrigger>().ToList();
        // Finds the first zone whose number differs from its place: numbers 0, 2, 1 report zone 2
        // at place 1. If all agree, the default pair holds a null zone and the pattern fails.
        if (zones.Index().FirstOrDefault(zone => zone.Item.index != zone.Index) is (var place, { } odd))
        {
            report.Fault(report.PlaceOf(odd.Owner), $"this zone is number {odd.index}, but it is zone {place} in the order of " +
                $"play: the zones are numbered {string.Join(", ", zones.Select(zone => zone.index))}, not from 0 in that order");
        }
    }

    private static string? RefusalOf(Template piece, string name) =>
        piece.Prototype.Get<SceneObjectScriptableBase>()?.Refuse([.. name.Split('-').Skip(1)]);

    /// <summary>
    /// Scripted "Lift_Vertical-6-3" gives "Lift_Vertical", "road3_12" gives "road3", and other
    /// names stay whole.
    /// </summary>
    private static string PieceNameOf(SceneObject placeholder) =>
        placeholder.Tag == Placeholder.ScriptedTag ? placeholder.Name.Split('-')[0]
        : placeholder.Name.Contains("road") ? placeholder.Name.Split('_')[0]
        : placeholder.Name;

    private static void CheckMarker(SceneObject marker, GroupCollection fields, ContentReport report)
    {
        var place = report.PlaceOf(marker);
        if (!fields["behaviour"].Success)
            report.Fault(place, $"the marker \"{marker.Name}\" needs a behaviour from 0 to 5 and a variant from 0 to 8");
        else if (fields["behaviour"].Value == "2" && marker.Children.Count == 0)
            report.Fault(place, $"the marker \"{marker.Name}\" needs a child where its entrance ends");
        if (Assets.Load<Template>($"New/Enemy/{fields["template"].Value}") == null)
            report.Fault(place, $"the marker \"{marker.Name}\" names no enemy");
    }

    /// <summary>
    /// "Enemy3_2_5" yields template Enemy3 and behaviour 2. The looser endings are deliberate for
    /// Check: "Enemy3_7_1" and plain "Enemy3" still match, but without a behaviour, so they are
    /// reported as bad markers instead of being taken for pieces.
    /// </summary>
    [GeneratedRegex(@"^(Powerful)?(?<template>Enemy\d+)(_(?<behaviour>[0-5])_[0-8](_[\d.]+)?$|_|$)")]
    private static partial Regex EnemyMarkerName();
}
