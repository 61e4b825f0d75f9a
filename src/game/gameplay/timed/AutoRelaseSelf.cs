/*
 * Times a pooled object from the moment it is enabled. OnEnable stores the start time and arms the
 * timer, OnFrame releases the object once lifeTime has passed, and OnDisable disarms it, so an
 * early return to the pool leaves no timer behind.
 */
namespace Tessik.Game.Gameplay;

/// <summary>Returns a pooled object to the player's or the enemies' pool a while after each spawn.</summary>
public class AutoRelaseSelf : Component
{
    public float startTime;
    public float lifeTime = 2;
    public bool autoRelase;

    public void StartAutoRelease() => (startTime, autoRelase) = (Clock.Time, true);

    public void AutoRelease()
    {
        // Disarmed first, so that OnFrame can't release the same object twice.
        Disarm();
        var playerPool = PlayerController.playerSpawnPool;
        // Whatever the player's pool doesn't report as spawned goes to the enemies' pool, which
        // needs a level.
        var pool = playerPool.Exists() && playerPool.IsSpawned(Owner) ? playerPool : LevelManager.Instance.enemySpawnPool;
        pool.Despawn(Owner);
    }

    protected override void OnEnable() => StartAutoRelease();

    protected override void OnDisable() => Disarm();

    protected override void OnFrame()
    {
        if (autoRelase && Clock.Time - startTime >= lifeTime)
            AutoRelease();
    }

    private void Disarm() => (startTime, autoRelase) = (0, false);
}
