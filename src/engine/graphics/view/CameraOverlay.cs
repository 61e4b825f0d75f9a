namespace Tessik.Engine;

/// <summary>Covers the picture of the camera on the same object with a flat colour.</summary>
public abstract class CameraOverlay : Component
{
    /// <summary>The material whose colour is laid over the picture, or null for none.</summary>
    public abstract Material? Cover { get; }
}
