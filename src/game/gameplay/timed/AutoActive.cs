namespace Tessik.Game.Gameplay;

/// <summary>Activates a hidden object after a delay.</summary>
public class AutoActive : DelayedSwitch
{
    public SceneObject hide = null!;

    protected override void Switch() => hide.SetActive(true);
}
