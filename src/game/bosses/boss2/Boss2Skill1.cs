namespace Tessik.Game.Bosses;

/// <summary>The flame in front of boss 2.</summary>
public sealed class Boss2Skill1 : LingeringSkill;
