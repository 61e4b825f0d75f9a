namespace Tessik.Game.Gameplay;

/// <summary>Activates hidden objects one after another.</summary>
public class AutoActives : Component
{
    public List<SceneObject> Hide = [];

    /// <summary>The seconds before each of them.</summary>
    public float a = 1;

    protected override void OnEnable() => StartRoutine(Reveal());

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator<Wait> Reveal()
    {
        foreach (var hidden in Hide)
        {
            yield return Wait.Seconds(a);
            hidden.SetActive(true);
        }
    }
}
