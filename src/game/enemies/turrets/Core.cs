namespace Tessik.Game.Enemies;

/// <summary>A reactor that powers a barrier until it is shot down.</summary>
public class Core : Destructible
{
    public SceneObject Disruptor = null!;

    protected override float ExplosionHeight => 1.85f;

    protected override void Wreck() => Disruptor.SetActive(false);
}
