/*
 * Turns a map's placeholders into the objects that are played. BuildScene sends each active one
 * down one of three ways: skipped objects may still serve as anchors, children of "EnemyRoot"
 * become enemies, and the rest are expanded into pieces. TakeAnchor and TakePiece fill those
 * anchor fields that exist only from then on. The lowest bound is measured last, because the
 * ground's colliders come with the pieces.
 */
namespace Tessik.Game.Gameplay;

public sealed partial class MapManager
{
    public const string SkipTag = "SceneObject_Skip";

    /// <summary>
    /// Expands the level's placeholders, once: "Enemy3_2_5" under "EnemyRoot" becomes a pooled enemy, a scripted
    /// "Lift_Vertical-6-3" a piece with its arguments, and any other name the piece of that name.
    /// </summary>
    public void BuildScene()
    {
        // FindAll completes its list before the first expansion, so pieces added by the loop are
        // not taken for placeholders themselves.
        foreach (var placeholder in Owner.Descendants().FindAll(candidate => candidate.IsActive))
        {
            Log.Info(placeholder.Name);
            if (IsSkipped(placeholder))
                TakeAnchor(placeholder);
            else if (placeholder.Parent!.Name == "EnemyRoot")
                EnemyMarker.Spawn(placeholder);
            else
                TakePiece(placeholder, Expand(placeholder));
        }
        MeasureLowestBound();
    }

    /// <summary>
    /// Check uses the same test. Under "TriggerRoot" the direct children are expanded, but their
    /// own children are skipped, being parts of a trigger and not pieces.
    /// </summary>
    public bool IsSkipped(SceneObject candidate) =>
        candidate == Owner
        || candidate.Tag == SkipTag
        || candidate.Name.Contains("Root")
        || candidate.Name is "StartPoint" or "ForceMovingBattlerTrigger" or "TurretGroup"
        || candidate.Parent?.Name is "CommonRoot" or "BossRoot"
        || (candidate.Parent?.Parent?.Name is { } grandparent
            && (grandparent is "TriggerRoot" or "ForceBattleTrigger" or "ForceMovingBattlerTrigger"
                || grandparent.Contains("BossSpawn")));

    /// <summary>A road may carry its camera height behind a "_".</summary>
    private static SceneObject Expand(SceneObject placeholder) =>
        placeholder.Tag != Placeholder.ScriptedTag && placeholder.Name.Contains("road")
        && placeholder.Name.Split('_') is [var road, _, ..]
            ? Placeholder.AddPiece(placeholder, road)
            : Placeholder.Expand(placeholder);

    private static Helicopter LandHelicopter(Vector3 position) =>
        Placeholder.Piece("Helicopter").Instantiate(null, copy => copy.Position = position).Require<Helicopter>();

    /// <summary>
    /// Sees only skipped objects. "EndPoint" is not among the names that IsSkipped lists, so it
    /// gets here by its tag, parent or grandparent.
    /// </summary>
    private void TakeAnchor(SceneObject marker)
    {
        if (marker is { Name: "CameraPos", Parent.Name: "BossRoot" })
            bossCameraPos = marker;
        else if (marker.Name == "EndPoint")
            endingHelicopter = LandHelicopter(marker.Position);
    }

    /// <summary>
    /// The kind is read from the placeholder's name, as the scene wrote it; arguments behind a "-"
    /// are cut off for "BossSpawn".
    /// </summary>
    private void TakePiece(SceneObject placeholder, SceneObject piece)
    {
        if (placeholder is { Name: "road", Tag: "Wall" })
            piece.Tag = "Wall";
        else if (placeholder.Name == "Terminal")
            escape = piece.Get<TerminalTrigger>();
        else if (placeholder.Name.Split('-')[0] == "BossSpawn")
            bossSpawnTrigger = piece.Get<BossSpawnTrigger>();
        piece.Name += Template.CopySuffix;
    }
}
