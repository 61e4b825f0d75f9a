namespace Tessik.Game.UI;

/// <summary>Replays the tweens and timed switches of a group of objects every few seconds.</summary>
public sealed class RestartTween : Component
{
    /// <summary>Seconds between replays.</summary>
    public float Time = 2;
    public SceneObject[] obj = [];
    public List<Tween> Tween = [];
    public List<AutoActive_enabled> Active = [];
    public List<AutoDeactive_enabled> Deactive = [];

    /// <summary>A new cycle is due.</summary>
    public bool t = true;

    protected override void OnStart()
    {
        Tween.AddRange(obj.SelectMany(item => item.GetAll<Tween>()));
        Active.AddRange(obj.SelectMany(item => item.GetAll<AutoActive_enabled>()));
        Deactive.AddRange(obj.SelectMany(item => item.GetAll<AutoDeactive_enabled>()));
    }

    protected override void OnFrame()
    {
        if (!t)
            return;
        t = false;
        StartRoutine(Cycle());
    }

    // Hiding the object ends the cycle under way, so a new one is due when it shows again.
    protected override void OnDisable() => t |= !Owner.IsActive;

    private IEnumerator<Wait> Cycle()
    {
        yield return Wait.Seconds(Time);
        Tween.ForEach(tween => tween.Restart());
        Active.ForEach(timer => timer.Enabled = true);
        Deactive.ForEach(timer => timer.Enabled = true);
        t = true;
    }
}
