namespace Tessik.Engine;

/// <summary>What a camera starts its picture from. With Depth it draws over the cameras before it.</summary>
public enum CameraClear { Sky, Color, Depth }
