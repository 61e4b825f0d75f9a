namespace Tessik.Engine;

/// <summary>Whether a light shines from its place, or along its forward axis from afar.</summary>
public enum LightKind { Point, Sun }
