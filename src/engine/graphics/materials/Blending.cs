namespace Tessik.Engine;

/// <summary>How a surface is combined with what is already drawn.</summary>
public enum Blending { Opaque, Alpha, Additive }
