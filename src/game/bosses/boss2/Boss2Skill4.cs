namespace Tessik.Game.Bosses;

/// <summary>The ram that boss 2 carries while it charges.</summary>
public sealed class Boss2Skill4 : ContactSkill;
