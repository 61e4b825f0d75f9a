namespace Tessik.Game.Enemies;

// The body's merged mesh and what plays on it: the hurt flash, the death dissolve and the beam weapon's burn.
public partial class EnemyAIData
{
    private const string Emission = "_Emission";
    private const string Wholeness = "_DEAD";
    private const float FlashSeconds = 0.2f;

    public SkinnedModel? skinnedMeshRenderer;
    public List<Material> materials = [];
    public Color normalColor = new(0, 0, 0, 1);
    public Color hurtColor = new(0.4f, 0.4f, 0.4f, 1);
    public Bullet4Explosion? burning;
    public SceneObject Bullet4ExplosionRoot = null!;

    /// <summary>Undoes what the last life left on the materials.</summary>
    public void OnInit()
    {
        SetEmission(normalColor);
        SetWholeness(1);
    }

    public void ShowMesh(bool isShown) => skinnedMeshRenderer?.Enabled = isShown;

    /// <summary>Draws the body as what it now is: a fighter, or a corpse that lies on the ground and sinks into it.</summary>
    public void MatchMeshLayer() => skinnedMeshRenderer?.Owner.Layer = Owner.Layer;

    public IEnumerator<Wait> OnHurt()
    {
        SetEmission(hurtColor);
        yield return Wait.Seconds(FlashSeconds);
        SetEmission(normalColor);
    }

    /// <summary>Dissolves the body. Returning it to the pool ends the routine.</summary>
    public IEnumerator<Wait> OnDead()
    {
        for (var wholeness = 1f; ;)
        {
            wholeness -= Clock.DeltaTime;
            SetWholeness(wholeness);
            yield return Wait.EndOfFrame;
        }
    }

    public void OnBurning(string explosionName) => burning = Bullet4Explosion.Feed(burning, explosionName, Bullet4ExplosionRoot);

    protected override void OnCreate()
    {
        skinnedMeshRenderer = BodyMesh.Bake(Owner);
        materials = [.. skinnedMeshRenderer?.SharedMaterials ?? []];
    }

    private void SetEmission(Color color)
    {
        foreach (var material in materials) material.SetColor(Emission, color);
    }

    private void SetWholeness(float wholeness)
    {
        foreach (var material in materials) material.SetFloat(Wholeness, wholeness);
    }
}
