/*
 * On hide, stops the particle loops and returns the effect to the pool FadeTime seconds later,
 * where the base class parks it at once.
 */
namespace Tessik.Game.Gameplay;

/// <summary>A looping effect that, when hidden, plays out and then parks itself.</summary>
public class FxNos : FxBase
{
    private List<Particles> nosPs = [];

    public override void OnSpawn(params object[] param)
    {
        base.OnSpawn(param);
        // The child search runs on the first spawn only; a reused effect keeps its list.
        if (firstSpawned)
            (nosPs, firstSpawned) = ([.. Owner.GetAllInChildren<Particles>()], false);
        SetLooping(true);
    }

    public override void OnHide()
    {
        SetLooping(false);
        CallAfter(FadeTime, Park);
    }

    private void SetLooping(bool looping)
    {
        foreach (var system in nosPs)
            system.Loop = looping;
    }
}
