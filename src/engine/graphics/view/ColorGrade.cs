namespace Tessik.Engine;

/// <summary>Grades the picture of the camera on the same object.</summary>
public sealed class ColorGrade : Component
{
    /// <summary>1 leaves colours as they are; 0 and below is grey.</summary>
    public float Saturation { get; set; } = 1;
}
