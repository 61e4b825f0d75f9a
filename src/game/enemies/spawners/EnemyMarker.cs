using System.Globalization;
using static Tessik.Game.Enemies.EnemyCombat;

namespace Tessik.Game.Enemies;

/// <summary>An empty object named "template_behaviour_variant" that says which enemy appears at its place.</summary>
public static class EnemyMarker
{
    public const int NoZone = -1;

    /// <summary>Spawns the marker's enemy and adds it to the kill list of a battle zone.</summary>
    /// <param name="prefixLength">How many characters of the name come before the template's.</param>
    public static EnemyControll Spawn(SceneObject marker, int zone = NoZone, int prefixLength = 0)
    {
        var fields = marker.Name[prefixLength..].Split('_');
        var behaviour = (Enemy_Speical_AI)int.Parse(fields[1], CultureInfo.InvariantCulture);
        var variant = (Enemy_Speical_AI_Type)int.Parse(fields[2], CultureInfo.InvariantCulture);
        var enemy = SpawnAt(fields[0], marker.Position).Require<EnemyControll>();
        if (behaviour == Enemy_Speical_AI.Enemy_SpeicalAI_AIAction2) enemy.spawnPoint = marker.Children[0];
        enemy.Init(behaviour, variant);
        if (zone != NoZone) Level.forceBattleTriggers[zone]!.enemies.Add(enemy.Owner);
        return enemy;
    }
}
