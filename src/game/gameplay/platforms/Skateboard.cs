namespace Tessik.Game.Gameplay;

/// <summary>The board that stays under the player on a scrolling map.</summary>
public class Skateboard : Component
{
    private const float Tilt = 5;

    public SceneObject board = null!;

    protected override void OnStart()
    {
        var downhill = LevelManager.Instance.stMap.id is 17 or 23;
        board.LocalEuler = new Vector3(downhill ? Tilt : -Tilt, 90, 0);
    }

    protected override void OnPhysicsStep()
    {
        if (Hero.IsPlaced)
            Owner.Position = Owner.Position.WithX(Hero.Position.X);
    }
}
