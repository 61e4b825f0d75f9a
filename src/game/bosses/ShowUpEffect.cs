namespace Tessik.Game.Bosses;

/// <summary>The parts of an entrance out of the ground, which the events of an entrance clip switch on in turn.</summary>
public sealed class ShowUpEffect : Component
{
    public ScaleTween dirt = null!;
    public SceneObject suprise = null!;
    public SceneObject rock = null!;

    public void Warning() => suprise.SetActive(true);

    public void ShowupEffect()
    {
        dirt.Enabled = true;
        dirt.Require<AutoDestroy>().Enabled = true;
    }

    public void ShowRock() => rock.SetActive(true);
}
