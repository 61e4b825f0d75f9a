namespace Tessik.Game.Bosses;

/// <summary>The field of arcs in front of boss 4.</summary>
public sealed class Boss4Skill2 : LingeringSkill;
