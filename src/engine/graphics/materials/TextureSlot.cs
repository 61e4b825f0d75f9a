namespace Tessik.Engine;

/// <summary>A texture and the part of it that is shown.</summary>
public readonly record struct TextureSlot(Texture? Texture, Vector2 Offset, Vector2 Scale);
