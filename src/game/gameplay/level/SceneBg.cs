/*
 * Moves a backdrop left in proportion to the hero's distance from the left bound, using the span
 * that Build measures once the map's bounds are found.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A far backdrop that slides a little as the hero crosses the level.</summary>
public sealed class SceneBg : Component
{
    private const float Travel = 10;

    private static readonly Vector3 AtLeftBound = new(7, 1, 50);

    public float sceneDistance;
    public float curOffset;
    public float leftAirWallPosX;

    public void Build()
    {
        var map = LevelManager.Instance.sceneManager;
        leftAirWallPosX = map.leftBound.Position.X;
        sceneDistance = MathF.Abs(leftAirWallPosX - map.rightBound.Position.X);
    }

    protected override void OnFrame()
    {
        // The span is 0 until Build has run, and the division below needs it.
        if (!LevelManager.Instance.Exists() || !PlayerController.curPlayer.Exists() || sceneDistance == 0)
            return;
        curOffset = MathF.Abs(PlayerController.curPlayer.Owner.Position.X - leftAirWallPosX);
        // Halfway across, the backdrop has moved 5 of its 10 units, from x 7 to 2.
        Owner.LocalPosition = AtLeftBound + Vector3.Left * (curOffset * Travel / sceneDistance);
    }
}
