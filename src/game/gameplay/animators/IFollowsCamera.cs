namespace Tessik.Game.Gameplay;

/// <summary>A piece whose look depends on where the main camera is. It settles in its late step; whatever moves the camera
/// after that asks it again.</summary>
public interface IFollowsCamera
{
    void FollowCamera();
}
