namespace Tessik.Game.Gameplay;

/// <summary>The plain shot of rapid guns, each a little above or below the last.</summary>
public class Bullet3() : PlainBullet("attack3")
{
    private const float Scatter = 0.05f;

    public override void Initialize(float angle, string explosionName)
    {
        base.Initialize(angle, explosionName);
        Owner.LocalPosition = Vector3.Up * Rng.Range(-Scatter, Scatter);
    }
}
