namespace Tessik.Game.Gameplay;

/// <summary>Lets an effect's particles fade before its object is destroyed.</summary>
public class ParticleAutoDestroy : Component
{
    private const float Margin = 0.1f;

    public List<Particles> pss = [];

    /// <summary>The seconds that each particle system takes to fade, in hierarchy order.</summary>
    public List<float> times = [];
    public float destroyTime;

    /// <summary>The effect ends by itself, without waiting for <see cref="DestroyParticle"/>.</summary>
    public bool needAutoDestroy;

    public void Init()
    {
        pss = [.. Owner.GetAllInChildren<Particles>().Where(system => system.Owner.IsActive)];
        destroyTime = times.Append(0).Max();
        if (needAutoDestroy)
            DelayDestroy(destroyTime);
    }

    public void DestroyParticle()
    {
        foreach (var (place, system) in pss.Index().Where(each => each.Item.Emitting))
            StartRoutine(DelayActive(system, times[place]));
        DelayDestroy(destroyTime);
    }

    public IEnumerator<Wait> DelayActive(Particles ps, float time)
    {
        ps.Emitting = false;
        yield return Wait.Seconds(time);
        ps.Owner.SetActive(false);
    }

    // Not a routine: a system on this very object deactivates it first, which would end the routine.
    public void DelayDestroy(float time) => Owner.Destroy(time + Margin);

    protected override void OnCreate() => Init();
}
