namespace Tessik.Game.Gameplay;

/// <summary>A pickup that the player collects by touching it.</summary>
public class SceneCollectableObject : Component
{
    public enum SceneCollectableType
    {
        Nothing,
        Sp,
        Hp,
        Star,
        Heart,
        Wing,
        Diamond,
        Shield,
        Key,
        Gift,
        Boot,
    }

    public enum SceneCollectableEffectType
    {
        Nothing,
        Temporary,
        Lasting,
    }

    public SceneCollectableEffectType sceneCollectableEffectType;
    public SceneCollectableType sceneCollectableType;

    /// <summary>A count of skill points or diamonds, a fraction of the maximum health, or seconds of invincibility.</summary>
    public float value;

    /// <summary>An effect left where the pickup was taken.</summary>
    public Template? sparkle;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer())
            return;
        Grant();
        sparkle?.Instantiate(Owner.Position, Quaternion.Identity);
        Owner.Destroy();
    }

    private void Grant()
    {
        switch (sceneCollectableType)
        {
            case SceneCollectableType.Sp:
                LevelManager.Instance.buffManager.AddSp((int)value);
                break;
            case SceneCollectableType.Hp:
                PlayerController.curPlayer.AddHp(value);
                break;
            case SceneCollectableType.Star:
                PlayerController.curPlayer.Invincible(value, true);
                break;
            case SceneCollectableType.Diamond:
                LevelManager.Instance.buffManager.AddDiamond((int)value);
                break;
        }
    }
}
