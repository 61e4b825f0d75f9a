namespace Tessik.Game.Network;

/// <summary>Covers the screen during a request. It removes itself after a while, or at once without a connection.</summary>
public sealed class NetworkRequestMask : Component
{
    private const float MaxSeconds = 5;

    private float startTime;

    protected override void OnEnable() => startTime = Clock.Time;

    protected override void OnLateFrame()
    {
        if (Clock.Time - startTime >= MaxSeconds || !Platform.IsOnline)
            Owner.Destroy();
    }
}
