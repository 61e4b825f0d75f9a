namespace Tessik.Game.Gameplay;

/// <summary>An area skill: hurts everything inside it until it has been hidden and has faded.</summary>
public class PlayerSkill : FxBase
{
    private List<Particles> skillPs = [];

    public override void OnSpawn(params object[] param)
    {
        if (firstSpawned)
            (skillPs, firstSpawned) = ([.. Owner.GetAllInChildren<Particles>()], false);
        skillPs.SetEmitting(true);
    }

    public override void OnHide()
    {
        skillPs.SetEmitting(false);
        Shots.Pool.Despawn(Owner, FadeTime);
    }
}
