namespace Tessik.Game.Gameplay;

/// <summary>The numbers of a turret or trap. Times are in seconds.</summary>
public class SceneObjectData : Component
{
    /// <summary>The least time between two hits while the player stays in a flame or beam.</summary>
    public float damageCDTime;

    /// <summary>The time before a flame's or beam's first hit.</summary>
    public float damageDelayTime;

    /// <summary>The time after which a beam no longer hurts.</summary>
    public float damageTotalTime;
    public float triggerEnterDistance;
    public float triggerExitDistance;
    public int hp;
    public int maxHp;
    public int damage;
}
