namespace Tessik.Game.Bosses;

/// <summary>
/// A boss's combat values and what it knows of its surroundings. It also bakes the body and flashes it when hurt.
/// </summary>
public sealed class BossAIData : Component
{
    private const float FlashSeconds = 0.2f;

    public GameDataEnemy Data = new();
    public bool isDead;

    /// <summary>The materials of the baked body.</summary>
    public List<Material> materials = [];

    public Color normalColor = new(0, 0, 0, 1);
    public Color hurtColor = new(0.4f, 0.4f, 0.4f, 1);

    /// <summary>To the player; kept only by the bosses that need it.</summary>
    public float distance;

    public float leftDistance;
    public float rightDistance;

    /// <summary>The one burn that the player's beam keeps on the boss.</summary>
    public Bullet4Explosion? burning;

    public SceneObject Bullet4ExplosionRoot = null!;

    public void Build(StEnemy stEnemy) => Data.SetEnemyData(stEnemy, 1);

    /// <summary>Takes health, or gives it back for a negative damage.</summary>
    /// <returns>The health really taken, or the negative damage as it was given.</returns>
    public int Damage(int damage)
    {
        int taken = damage < 0 ? damage : Math.Min(Data.Hp, damage);
        Data.Hp = damage < 0 ? Math.Min(Data.Hp - damage, Data.MaxHp) : Data.Hp - taken;
        return taken;
    }

    public IEnumerator<Wait> OnHurt()
    {
        Glow(hurtColor);
        yield return Wait.Seconds(FlashSeconds);
        Glow(normalColor);
    }

    public void OnBurning(string explosion) => burning = Bullet4Explosion.Feed(burning, explosion, Bullet4ExplosionRoot);

    public void OnInit() { }

    public void OnTarget() { }

    public void OnTargetLost() { }

    protected override void OnCreate() => materials = [.. BodyMesh.Bake(Owner)?.SharedMaterials ?? []];

    private void Glow(Color color)
    {
        foreach (var material in materials)
        {
            material.SetColor("_Emission", color);
            material.SetColor("_EmissionColor", color);
        }
    }
}
