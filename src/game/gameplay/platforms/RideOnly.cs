namespace Tessik.Game.Gameplay;

/// <summary>Hides its model everywhere but on a scrolling map.</summary>
public class RideOnly : Component
{
    protected override void OnEnable()
    {
        var isRide = LevelManager.Instance.Exists() && LevelManager.Instance.GameType == Game_Type_Enum.ForceMoving;
        Require<Model>().Enabled = isRide;
    }
}
