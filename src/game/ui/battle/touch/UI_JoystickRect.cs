namespace Tessik.Game.UI;

/// <summary>The part of the screen in which a fixed stick answers. Its border belongs to it.</summary>
public record struct UI_JoystickRect(float minX, float maxX, float minY, float maxY)
{
    private const float Margin = 50;

    public readonly bool containsPosition(Vector2 point) => new Rect(minX, minY, maxX, maxY).Contains(point);

    /// <summary>Despite its name, this tests the rectangle grown by a margin.</summary>
    public readonly bool containsPositionSmall(Vector2 point) =>
        new Rect(minX, minY, maxX, maxY).Inset(new Vector4(-Margin)).Contains(point);
}
