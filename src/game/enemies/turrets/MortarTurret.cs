namespace Tessik.Game.Enemies;

/// <summary>
/// Lobs salvos of three shells. Arguments: "L" or "R", the shells' force factors joined by commas (the last is fired
/// first), the seconds between salvos, and the blast radius.
/// </summary>
public class MortarTurret : SalvoTurret
{
    private const int Shells = 3;

    public SceneObject shootPosition = null!;
    public List<int> bulletPos = [];
    public float explosionRadius;

    protected override int RoundsPerSalvo => Shells;

    public override void Build(List<string> properties)
    {
        Face(properties[0], barYawFacingLeft: 90);
        var factors = properties[1].Split(',');
        bulletPos = [.. Enumerable.Range(0, Shells).Select(shell => factors.Int(shell % factors.Length))];
        CDTime = properties.Float(2);
        explosionRadius = properties.Float(3);
        currentActionState = Ready;
    }

    protected override void BeginSalvo()
    {
        base.BeginSalvo();
        turretAnimator.SetTrigger("attack");
    }

    protected override void FireRound() =>
        Placeholder.AddPiece(shootPosition, "MortarBullet").Require<MortarBullet>()
            .Build(this, bulletPos[bulletCount], explosionRadius);
}
