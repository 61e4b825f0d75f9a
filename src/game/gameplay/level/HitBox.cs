namespace Tessik.Game.Gameplay;

/// <summary>What a ray hit. A value, because enemies cast hundreds of rays a tick.</summary>
public readonly record struct HitBox(Vector3 normal, SceneObject value, Vector3 point, float distance, string tag, string layer);
