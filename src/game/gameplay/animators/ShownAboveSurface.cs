namespace Tessik.Game.Gameplay;

/// <summary>
/// Hides its object's model while the camera is under the scene's sea, which covers all of it that stands above the
/// surface: what is left, dipping into the water, would hang there with nothing beneath it.
/// </summary>
public sealed class ShownAboveSurface : Component, IFollowsCamera
{
    private Renderer look = null!;
    private Depths? sea;

    protected override void OnStart()
    {
        look = Require<Renderer>();
        sea = Scenes.FindComponent<Depths>();
    }

    protected override void OnLateFrame() => FollowCamera();

    public void FollowCamera()
    {
        if (sea != null)
            look.Enabled = !sea.IsCameraUnder;
    }
}
