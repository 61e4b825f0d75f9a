namespace Tessik.Game.Gameplay;

/// <summary>On a scrolling map, keeps a wall or trigger level with the player, or drifts a group of turrets past.</summary>
public class ForceMovingSceneObject : Component
{
    public enum SceneObjectType
    {
        Nothing,
        AirWall,
        Trigger,
        TurretGroup,
    }

    private const float HeightAbovePlayer = 5;
    private static readonly Vector3 Drift = new(-1, -0.35f, 0);

    public SceneObjectType sceneObjectType;

    protected override void OnFrame()
    {
        if (sceneObjectType == SceneObjectType.TurretGroup)
            Owner.Position += Owner.Rotation * Drift * Clock.DeltaTime;
        else if (sceneObjectType != SceneObjectType.Nothing && Hero.IsPlaced)
            Owner.Position = Owner.Position.WithY(Hero.Position.Y + HeightAbovePlayer);
    }
}
