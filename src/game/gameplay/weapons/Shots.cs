namespace Tessik.Game.Gameplay;

/// <summary>What the player's bullets and skills share: their pool, their impacts and their bearing.</summary>
internal static class Shots
{
    private const float JitterOffset = -0.25f;
    private const float JitterRadius = 0.5f;

    public static Pool Pool => PlayerController.playerSpawnPool;

    public static int Facing => (int)PlayerController.curPlayer.curDirection;

    /// <summary>Spawns an impact near the centre of the enemy that was hit, or else at the shot.</summary>
    public static void ShowImpact(string name, SceneObject shot, Collider? collider)
    {
        var position = shot.Position;
        if (collider?.Get<EnemyAIData>() is { } enemy)
            position = enemy.center.Position + (new Vector3(JitterOffset) + (Rng.InsideUnitSphere * JitterRadius)).WithY(0);
        Pool.Spawn(name, position);
    }

    /// <summary>The angle of a direction about the view axis: 0 is right, 90 up.</summary>
    public static float AngleOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static Quaternion Roll(float degrees) => Quaternion.Euler(0, 0, degrees);

    /// <summary>The skill damage against no armour.</summary>
    public static float SkillDamage() =>
        PlayerController.curPlayer.GetRealAttackDamage(DAMAGE_TYPE_ENUM.damage_type_skill, 0, 0, out _);

    public static void SetEmitting(this List<Particles> systems, bool emitting)
    {
        foreach (var system in systems)
            system.Emitting = emitting;
    }
}
