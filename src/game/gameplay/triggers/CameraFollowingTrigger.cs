namespace Tessik.Game.Gameplay;

/// <summary>Makes the camera follow the player's exact height, for climbs and long drops.</summary>
public class CameraFollowingTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer())
            CameraFollow.Instance.curCameraHeight = CameraFollow.ExactHeight;
    }
}
