namespace Tessik.Game.Gameplay;

/// <summary>Destroys an effect that was shown in the menus. In a level the same effect is pooled, and is left alone.</summary>
public class AutoReleaseUI : Component
{
    public float lifeTime = 2;

    protected override void OnEnable() => StartRoutine(AutoRelease());

    private IEnumerator<Wait> AutoRelease()
    {
        yield return Wait.Seconds(lifeTime);
        if (!LevelManager.Instance.Exists())
            Owner.Destroy();
    }
}
