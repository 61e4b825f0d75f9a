namespace Tessik.Engine;

/// <summary>The channels that a <see cref="RenderTexture"/> keeps.</summary>
public enum RenderTextureFormat { Rgba, SingleChannel }
