namespace Tessik.Game.Gameplay;

/// <summary>The endless ground of a scrolling map: it slides along and moves each spent segment to the front.</summary>
public class MovingTerrain : Component
{
    public enum Direction
    {
        Nothing,
        Left,
        Right,
    }

    /// <summary>The width of a segment, and the step in height from one to the next.</summary>
    public float movingWidth, movingHeight;

    /// <summary>The child that is recycled next.</summary>
    public int index;

    /// <summary>How many widths the conveyor must have travelled for the next recycling.</summary>
    public int movingIndex;

    /// <summary>The slot of the segment at the front.</summary>
    public int movingObjectIndex;
    public float movingSpeed;

    /// <summary>Any direction but Left runs as its mirror image.</summary>
    public Direction direction;

    private SceneObject NextSegment => Owner.Children[index % Owner.Children.Count];

    public void Moving()
    {
        var ahead = direction == Direction.Left ? 1 : -1;

        // The right axis is applied in the conveyor's own space, so a turn about the vertical cancels itself out.
        Owner.Position -= Owner.Rotation * Owner.Right * (ahead * movingSpeed * Clock.DeltaTime);
        if (Owner.Position.X * ahead > -movingWidth * movingIndex)
            return;

        movingIndex++;
        movingObjectIndex++;
        NextSegment.LocalPosition = new Vector3(ahead * movingWidth, movingHeight, 0) * movingObjectIndex;
        index = index % Owner.Children.Count + 1;
    }

    public float GetSecondRoadPositionY() => NextSegment.LocalPosition.Y;

    protected override void OnFrame()
    {
        if (LevelManager.gameIsBegin)
            Moving();
    }
}
