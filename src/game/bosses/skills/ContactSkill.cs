namespace Tessik.Game.Bosses;

/// <summary>Hurts the player on every entry.</summary>
public abstract class ContactSkill : BossSkill
{
    protected override void OnTriggerEnter(Collider other) => TryHurt(other);
}
