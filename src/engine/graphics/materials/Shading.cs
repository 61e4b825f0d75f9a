namespace Tessik.Engine;

/// <summary>The routine that colours a surface; the desktop program has one program for each.</summary>
public enum Shading { Lit, Unlit, Water, Lava, Flow, Bar, Blast, LensDirt }
