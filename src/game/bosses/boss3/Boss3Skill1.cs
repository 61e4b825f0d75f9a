namespace Tessik.Game.Bosses;

/// <summary>The blades that boss 3 carries during its dash.</summary>
public sealed class Boss3Skill1 : ContactSkill;
