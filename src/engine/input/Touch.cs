namespace Tessik.Engine;

/// <summary>One finger during one tick, in screen units from the lower left corner.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
