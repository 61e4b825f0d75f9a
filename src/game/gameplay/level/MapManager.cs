/*
 * Finds and keeps the places that the rest of the battle steers by. InitSceneObjects looks up by
 * name what the scene already holds, and must run before the hero is placed at startPoint;
 * BuildScene later adds the anchors that come from placeholders and measures LowestBound.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The anchors of a level, on its object "Scene". An anchor that the map lacks stays empty.</summary>
public sealed partial class MapManager : Component
{
    private const float FallMargin = 6;

    public SceneObject startPoint = null!;
    public SceneObject? movePoint;
    public SceneObject? helicopter;
    public SceneObject? roadRoot;
    public SceneObject bossRoot = null!;
    public BossSpawnTrigger? bossSpawnTrigger;
    public SceneObject? bossCameraPos;
    public TerminalTrigger? escape;
    public SceneObject? endPoint;
    public Helicopter? endingHelicopter;
    public FollowingWall leftAirWall = null!;
    public SceneObject leftBound = null!;
    public SceneObject rightAirWall = null!;
    public SceneObject rightBound = null!;
    public SceneObject? enemySpawnTrigger;
    public MovingTerrain? movingTerrain;
    public SceneObject? verticalCameraPos;
    public int LiftCount;

    /// <summary>A height safely under all ground. On a conveyor, which may run downhill for ever, it follows the hero.</summary>
    public float LowestBound
    {
        // On a conveyor a hero at height 10 has the bound at -2. Otherwise the measured value
        // counts, which is float.MinValue until BuildScene ends, so nothing lies below it before
        // then.
        get => movingTerrain != null && Hero.IsPlaced ? Hero.Position.Y - 2 * FallMargin : field;
        private set;
    } = float.MinValue;

    public void InitSceneObjects()
    {
        roadRoot = Owner.Find("RoadRoot");
        bossRoot = Owner.Find("BossRoot")!;
        startPoint = Scenes.Find("StartPoint")!;
        movePoint = Scenes.Find("MovePoint");
        helicopter = Scenes.Find("Helicopter");
        endPoint = Scenes.Find("EndPoint");
        leftBound = Scenes.Find("LeftAirWall")!;
        leftAirWall = leftBound?.Get<FollowingWall>()!;
        rightBound = rightAirWall = Scenes.Find("RightAirWall")!;
        // A terrain that is already assigned is kept; the search only fills an empty field.
        movingTerrain ??= Owner.GetInChildren<MovingTerrain>();
        Require<SceneBuilder>().BuildScene();
    }

    /// <summary>
    /// Ground tops at 0 and -4 with a start at 1 give -10. Appending the start's height also keeps
    /// Min from throwing on a map without terrain colliders.
    /// </summary>
    private void MeasureLowestBound() => LowestBound = Owner.GetAllInChildren<Collider>()
        .Where(collider => collider.Owner.Layer == Layers.Index("Terrain"))
        .Select(ground => ground.Bounds.Max.Y)
        .Append(startPoint.Position.Y)
        .Min() - FallMargin;
}
