/*
 * Decides in each physics step how the rig moves. Without a player it watches the start point; on
 * a ForceMoving level only the height follows; otherwise Place chooses between holding still, a
 * glide and Follow. Follow keeps x, y and their smoothing speeds from step to step. Glides move
 * the rig without touching x and y, so x may be out of date when one ends.
 */
namespace Tessik.Game.Gameplay;

/// <summary>The battle camera's rig: it follows the hero within the bounds, glides to points of interest and shakes.</summary>
public sealed partial class CameraFollow : Component
{
    /// <summary>A <see cref="curCameraHeight"/> that stands for the target's own height.</summary>
    public const float TargetHeight = 9999;

    /// <summary>A <see cref="curCameraHeight"/> that keeps to the target's height, without offset or smoothing.</summary>
    public const float ExactHeight = 1e8f;

    private const float FollowTime = 0.2f;
    private const float GlideTime = 0.5f;

    private static CameraFollow _instance = null!;

    public SceneObject m_Target = null!;
    public float leftDisableFollowDistance = 10, rightDisableFollowDistance = 10;
    public bool needSmoothFollow, needSmoothFollowByVictory, needSmoothFollowByBoss;
    public bool needSmoothFollowToBossCameraPos, needSmoothFollowByGuide;

    /// <summary>The camera holds the arena's view.</summary>
    public bool isBossTime;

    public float curCameraHeight;
    public float x, y, tempY, z;
    public float offsetY = 0.6f;

    private Vector3 m_CurrentVector;
    private float m_CurrentX, m_CurrentY;

    public static CameraFollow Instance => _instance;

    private static LevelManager Level => LevelManager.Instance;

    private static MapManager Anchors => Level.sceneManager;

    private bool IsNearLeftBound => MathF.Abs(m_Target.Position.X - Anchors.leftBound.Position.X) <= leftDisableFollowDistance;

    private bool IsNearRightBound => MathF.Abs(m_Target.Position.X - Anchors.rightBound.Position.X) <= rightDisableFollowDistance;

    public void SetCameraPos(Vector3 position)
    {
        Owner.Position = position;
        // y is where the height's smoothing goes on from. On other levels it keeps its old value,
        // so a later Follow does not start from the height given here.
        if (Level.IsVertical || Level.gameType == Game_Type_Enum.ForceMoving)
            y = position.Y;
    }

    /// <summary>
    /// Brings x up to the rig's present place, so that Follow's smoothing does not resume from
    /// where it was before a glide.
    /// </summary>
    public void SetCameraPos() => x = Owner.Position.X;

    protected override void OnStart()
    {
        _instance = this;
        var start = Anchors.startPoint.Position;
        (x, y, z) = (start.X, start.Y + offsetY, Owner.Position.Z);
        Owner.Position = start;
        grade = Owner.GetInChildren<ColorGrade>()!;
        lens = Owner.GetInChildren<Camera>()!;
        // Stands in for the ground's height until FramedHeight's probe first finds some.
        landingHeight = start.Y;
        // Needs lens, which it measures the view through, so it comes after the lookup.
        StandBackToShowBothWalls();
    }

    protected override void OnPhysicsStep()
    {
        var player = PlayerController.curPlayer;
        if (!player.Exists())
        {
            WatchStartPoint();
            return;
        }

        // Runs ahead of the branches so that a shake still plays out and settles once the game is
        // over, when the return below stops both following and fading.
        Shake();
        if (Level.gameType == Game_Type_Enum.ForceMoving)
        {
            y = FramedHeight(player.Owner.Position);
            Owner.Position = Owner.Position.WithY(y);
        }
        else if (LevelManager.gameIsOver)
        {
            return;
        }
        else
        {
            m_Target = LevelManager.gameIsBegin ? player.Owner : Anchors.startPoint;
            Place();
        }
        FadeColours();
    }

    private void Place()
    {
        // The order is the precedence. The glide to the boss's view has to come before the
        // isBossTime test, which would otherwise hold the rig where it is.
        if (needSmoothFollowToBossCameraPos)
            Glide(Anchors.bossCameraPos!.Position, GlideTime);
        else if (isBossTime)
            return;
        else if (needSmoothFollow)
            Glide(new Vector3(KeptOffLeftBound(), 0, Owner.Position.Z), FollowTime);
        else if (PointOfInterest() is { } point)
            Glide(point.Position + Vector3.Down, GlideTime);
        else
            Follow();
    }

    /// <summary>
    /// With the bound at 0 and a distance of 10, a target at 4 gives 10 and one at 15 gives 15; the
    /// two cases meet at 10, so the goal does not jump.
    /// </summary>
    private float KeptOffLeftBound() =>
        IsNearLeftBound ? Anchors.leftBound.Position.X + leftDisableFollowDistance : m_Target.Position.X;

    /// <summary>
    /// The first flag that is set decides alone: if its object is missing the result is null and
    /// Place falls back to Follow, without trying the later flags.
    /// </summary>
    private SceneObject? PointOfInterest() =>
        needSmoothFollowByVictory ? Anchors.escape?.Owner
        : needSmoothFollowByBoss ? Level.boss?.Owner
        : needSmoothFollowByGuide ? Level.guideObjectPos
        : null;

    /// <summary>
    /// All glides share one velocity, so a change of goal carries the present speed over.
    /// </summary>
    private void Glide(Vector3 goal, float time) =>
        Owner.Position = Maths.SmoothDamp(Owner.Position, goal, ref m_CurrentVector, time);

    private void Follow()
    {
        var target = m_Target.Position;
        // Where the rig must stay put, x is set to its position, so that smoothing resumes from
        // there once the target leaves the bound.
        x = Level.IsVertical || IsNearLeftBound || IsNearRightBound
            ? Owner.Position.X
            : Maths.SmoothDamp(x, target.X, ref m_CurrentX, FollowTime);
        // Not used for this step's height: it is what WatchStartPoint smooths towards when there
        // is no player.
        tempY = curCameraHeight == TargetHeight ? target.Y : curCameraHeight;
        y = curCameraHeight == ExactHeight ? target.Y : FramedHeight(target);
        z = Owner.Position.Z;
        // The start point is centred at once, without smoothing.
        Owner.Position = new Vector3(m_Target == Anchors.startPoint ? target.X : x, y, z);
    }

    private void WatchStartPoint()
    {
        m_Target = Anchors.startPoint;
        x = Maths.SmoothDamp(x, m_Target.Position.X, ref m_CurrentX, FollowTime);
        y = Maths.SmoothDamp(y, tempY, ref m_CurrentY, FollowTime);
        z = Owner.Position.Z;
        Owner.Position = new Vector3(m_Target.Position.X, y, z);
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null!;
}
