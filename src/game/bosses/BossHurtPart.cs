namespace Tessik.Game.Bosses;

/// <summary>Links a collider tagged "Target" to the boss that the player's attacks hurt through it.</summary>
public sealed class BossHurtPart : Component
{
    public BossAIData bossAIData = null!;
    public ITakeDamage takeDamage = null!;

    protected override void OnStart() => takeDamage = bossAIData.Owner.Components.OfType<ITakeDamage>().First();
}
