namespace Tessik.Game.UI;

/// <summary>An area of <see cref="UIJoyStick"/>. Its border belongs to it.</summary>
public sealed class JoyStickSize
{
    public float minX = -100, minY = -100, maxX = 100, maxY = 100;

    public float getWidth() => maxX - minX;

    public float getHeight() => maxY - minY;

    public bool containsPosition(Vector2 point) => new Rect(minX, minY, maxX, maxY).Contains(point);
}
