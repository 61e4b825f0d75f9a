namespace Tessik.Game.Gameplay;

/// <summary>A base for skill shots that hurt the first enemy or boss they touch, on any layer.</summary>
public class PlayerSkillBulletBase : Component
{
    /// <summary>The impact shows only while the player's object has this name.</summary>
    public string playerName = "";

    public string tempExplosionName = "";

    public virtual void Build()
    {
    }

    public virtual void TouchWallOrTerrain(SceneObject touched)
    {
    }

    public virtual void ShowExplosionAndDestory()
    {
        var player = PlayerController.curPlayer;
        if (player.Exists() && player.Owner.Name == playerName)
            Shots.Pool.Spawn(tempExplosionName, Owner.Position);
        Shots.Pool.Despawn(Owner);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Hit.Of(other) is not { IsCreature: true } hit)
            return;

        hit.Strike();
        ShowExplosionAndDestory();
    }
}
