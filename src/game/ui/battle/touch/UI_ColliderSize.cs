namespace Tessik.Game.UI;

/// <summary>The size of the area in which a control takes touches.</summary>
public record struct UI_ColliderSize(float width, float height);
