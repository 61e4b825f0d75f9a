namespace Tessik.Game.Bosses;

/// <summary>What boss 5 fetches. It does no harm.</summary>
public sealed class Boss5Skill2 : Component
{
    public SceneObject par = null!;

    protected override void OnEnable() => par.SetActive(true);
}
