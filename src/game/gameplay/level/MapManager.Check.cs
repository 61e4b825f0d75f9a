using System.Text.RegularExpressions;

namespace Tessik.Game.Gameplay;

// The names in a map are its data, and nothing tests them while it is played.
public sealed partial class MapManager : IChecked
{
    public void Check(ContentReport report)
    {
        foreach (var item in Owner.Descendants())
        {
            if (EnemyMarkerName().Match(item.Name) is { Success: true } marker)
                CheckMarker(item, marker.Groups, report);
            else if (!IsSkipped(item) && Assets.Load<Template>($"New/SceneObject/{PieceNameOf(item)}") == null)
                report.Fault($"the placeholder \"{item.Name}\" names no piece; tag it {SkipTag} if it is not one");
        }
        var zones = Owner.GetAllInChildren<ForceBattleTrigger>().Select(zone => zone.index).ToList();
        if (!zones.SequenceEqual(Enumerable.Range(0, zones.Count)))
            report.Fault($"the zones are numbered {string.Join(", ", zones)}, not from 0 in the order of play");
    }

    private static string PieceNameOf(SceneObject placeholder) =>
        placeholder.Tag == Placeholder.ScriptedTag ? placeholder.Name.Split('-')[0]
        : placeholder.Name.Contains("road") ? placeholder.Name.Split('_')[0]
        : placeholder.Name;

    private static void CheckMarker(SceneObject marker, GroupCollection fields, ContentReport report)
    {
        if (!fields["behaviour"].Success)
            report.Fault($"the marker \"{marker.Name}\" needs a behaviour from 0 to 5 and a variant from 0 to 8");
        else if (fields["behaviour"].Value == "2" && marker.Children.Count == 0)
            report.Fault($"the marker \"{marker.Name}\" needs a child where its entrance ends");
        // The scene that placed it, rather than the level's own file, is where it was written.
        if (Assets.Load<Template>($"New/Enemy/{fields["template"].Value}") == null)
            report.Fault(new SourcePlace($"scenes/{marker.Root.Name}.yaml", 1), $"the marker \"{marker.Name}\" names no enemy");
    }

    [GeneratedRegex(@"^(Powerful)?(?<template>Enemy\d+)(_(?<behaviour>[0-5])_[0-8](_[\d.]+)?$|_|$)")]
    private static partial Regex EnemyMarkerName();
}
