namespace Tessik.Game.Gameplay;

/// <summary>Destroys its object a while after it is enabled.</summary>
public class AutoDestroy : Component
{
    public float delayTime;

    protected override void OnEnable() => Owner.Destroy(delayTime);
}
