namespace Tessik.Game.Bosses;

/// <summary>The burst around boss 8's body, which only stings.</summary>
public sealed class Boss8Skill2 : ContactSkill
{
    private const float DamageShare = 0.2f;

    protected override float Damage => base.Damage * DamageShare;
}
