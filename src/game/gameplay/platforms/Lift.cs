namespace Tessik.Game.Gameplay;

/// <summary>A platform that travels to and fro along a path. The player jumps up through it and lands on it.</summary>
public abstract class Lift : SceneObjectScriptableBase
{
    /// <summary>The platform is solid for a player whose feet are no further than this below its origin.</summary>
    private const float SolidDepth = 0.35f;

    public NamedPath tweenPath = null!;
    public SceneObject platform = null!;
    public BoxCollider curCollider = null!;

    /// <summary>Where the placeholder stands, on the plane of play.</summary>
    protected Vector3 Anchor => Owner.Parent!.Position.WithZ(0);

    protected void Travel(List<Vector3> points, float oneWaySeconds)
    {
        tweenPath.PathName = FormattableString.Invariant($"LiftPath{++LevelManager.Instance.sceneManager.LiftCount}");
        tweenPath.Points = points;
        tweenPath.Register();
        PathTween.Run(platform, points, oneWaySeconds, TweenStyle.PingPong);
    }

    protected override void OnFrame()
    {
        if (Hero.IsPlaced)
            curCollider.Enabled = Hero.Position.Y >= platform.Position.Y - SolidDepth;
    }
}
