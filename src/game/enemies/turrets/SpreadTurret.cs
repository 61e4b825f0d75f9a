namespace Tessik.Game.Enemies;

/// <summary>
/// Fires waves of pellets in a fan. Arguments: "L" or "R", pellets in a wave (3 or 5), waves in a salvo,
/// and the seconds of a pellet's flight, between waves and between salvos.
/// </summary>
public class SpreadTurret : SalvoTurret
{
    private const int NarrowFan = 3;

    /// <summary>The seconds that a pellet takes along its path.</summary>
    public float bulletSpeed;
    public int maxBulletCount = 3;
    public int perWaveBulletCount = NarrowFan;

    /// <summary>The starts of the five paths, from one edge of the fan to the other.</summary>
    public List<SceneObject> bulletsRoot = [];

    protected override int RoundsPerSalvo => maxBulletCount;

    public override void Build(List<string> properties)
    {
        Face(properties[0], barYawFacingLeft: 180);
        perWaveBulletCount = properties.Int(1);
        maxBulletCount = properties.Int(2);
        bulletSpeed = properties.Float(3);
        perBulletCDTime = properties.Float(4);
        CDTime = properties.Float(5);
        currentActionState = Ready;
    }

    protected override void FireRound()
    {
        foreach (var path in perWaveBulletCount == NarrowFan ? bulletsRoot[1..^1] : bulletsRoot)
            Placeholder.AddPiece(path, "SpreadBullet").Require<SpreadBullet>().Build(this, bulletSpeed);
    }
}
