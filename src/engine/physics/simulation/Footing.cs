namespace Tessik.Engine;

/// <summary>What a body stood on at the end of the last step, and where that was then.</summary>
internal readonly record struct Footing(Fixture? Ground, Vector3 GroundCenter);
