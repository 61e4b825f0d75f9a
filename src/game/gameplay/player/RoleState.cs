namespace Tessik.Game.Gameplay;

/// <summary>What the hero is busy with. No damage lands while skilling.</summary>
public enum RoleState { idle, running, jumping, skilling, lying, reloading, stunning, talking }
