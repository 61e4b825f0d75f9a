namespace Tessik.Game.Gameplay;

/// <summary>Deactivates a shown object after a delay.</summary>
public class AutoDeactive : DelayedSwitch
{
    public SceneObject show = null!;

    protected override void Switch() => show.SetActive(false);
}
