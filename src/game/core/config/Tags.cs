namespace Tessik.Game;

/// <summary>The tags that gameplay tests on contact.</summary>
public static class Tags
{
    public const string terrain = "Terrain";
    public const string enemy = "Enemy";
    public const string player = "Player";
    public const string wall = "Wall";

    /// <summary>Carried by a boss's hit parts.</summary>
    public const string boss = "Target";

    public const string bullet = "Bullet";
    public const string Pass = "Bacthing_Pass";
}
