namespace Tessik.Game.UI;

public record struct UI_ColliderSize(float width, float height);

/// <summary>The part of the screen in which a fixed stick answers. Its border belongs to it.</summary>
public record struct UI_JoystickRect(float minX, float maxX, float minY, float maxY)
{
    private const float Margin = 50;

    public readonly bool containsPosition(Vector2 point) => new Rect(minX, minY, maxX, maxY).Contains(point);

    /// <summary>Despite its name, this tests the rectangle grown by a margin.</summary>
    public readonly bool containsPositionSmall(Vector2 point) =>
        new Rect(minX, minY, maxX, maxY).Inset(new Vector4(-Margin)).Contains(point);
}

/// <summary>An area of <see cref="UIJoyStick"/>. Its border belongs to it.</summary>
public sealed class JoyStickSize
{
    public float minX = -100, minY = -100, maxX = 100, maxY = 100;

    public float getWidth() => maxX - minX;

    public float getHeight() => maxY - minY;

    public bool containsPosition(Vector2 point) => new Rect(minX, minY, maxX, maxY).Contains(point);
}
