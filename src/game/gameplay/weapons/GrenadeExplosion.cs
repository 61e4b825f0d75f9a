namespace Tessik.Game.Gameplay;

/// <summary>The grenade's blast, which deals skill damage to each target as it enters.</summary>
public class GrenadeExplosion : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        GameAudioManager.PlayBGM("grenade");
        if (Hit.Of(other) is { CanBeHurt: true } hit)
            hit.Strike(DAMAGE_TYPE_ENUM.damage_type_skill);
    }
}
