namespace Tessik.Game.Bosses;

/// <summary>Boss 4's shield.</summary>
public sealed class Boss4Shield : ContactSkill;
