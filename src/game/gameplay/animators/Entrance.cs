namespace Tessik.Game.Gameplay;

/// <summary>The portal at a level's start: it opens during the opening, and shrinks away once the battle begins.</summary>
public sealed class Entrance : Component
{
    private const float PortalGrowth = 2, SparkGrowth = 0.05f;

    public Particles ps1 = null!;
    public float ps1MaxSize = 2;
    public Particles ps2 = null!;

    public void ParticleAnimation(float sign)
    {
        ps1.Size += PortalGrowth * Clock.DeltaTime * sign;
        ps2.Size += SparkGrowth * Clock.DeltaTime * sign;
    }

    protected override void OnFrame()
    {
        if (!LevelManager.gameIsBegin)
        {
            if (ps1.Size < ps1MaxSize)
                ParticleAnimation(1);
            return;
        }
        if (ps1.Size > 0)
            ParticleAnimation(-1);
        if (ps1.Size <= 0)
            Owner.Destroy();
    }
}
