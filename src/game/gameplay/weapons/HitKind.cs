namespace Tessik.Game.Gameplay;

/// <summary>What one of the player's weapons has touched.</summary>
public enum HitKind
{
    Other,
    Enemy,

    /// <summary>A turret or the core.</summary>
    Turret,
    Wall,
    BossPart,
}
