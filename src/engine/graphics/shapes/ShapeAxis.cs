namespace Tessik.Engine;

/// <summary>The axis along which an upright shape is laid.</summary>
public enum ShapeAxis { Y, X, Z }
