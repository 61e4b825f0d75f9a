namespace Tessik.Game.Bosses;

/// <summary>The strike to both sides of boss 2.</summary>
public sealed class Boss2Skill3 : ContactSkill;
