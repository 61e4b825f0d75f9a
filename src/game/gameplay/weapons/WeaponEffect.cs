namespace Tessik.Game.Gameplay;

/// <summary>Dresses a gun by its level: brighter at first, then a glow from 4, stars from 7 and lightning at 10.</summary>
public sealed class WeaponEffect : Component
{
    private const int GlowLevel = 4, StarLevel = 7, LightningLevel = 10;

    public Particles glow = null!, star = null!, lightning = null!;
    public List<float> colorValueList = [50 / 255f, 50 / 255f, 100 / 255f, 150 / 255f];
    public List<float> glowValueList = [10, 20, 40];
    public List<float> starValueList = [0.05f, 0.1f, 0.15f];

    public void Build(SceneObject weapon, int weaponLevel) => Build(weapon.Require<Model>(), weaponLevel);

    /// <summary>Serves a skinned gun as well as a plain one.</summary>
    public void Build(Model weapon, int weaponLevel)
    {
        foreach (var effect in (Particles[])[glow, star, lightning])
            effect.Owner.SetActive(false);
        if (weaponLevel < 0)
            return;

        var emission = weapon.Material.GetColor(PropertyId.EmissionColor);
        weapon.Material.SetColor(PropertyId.EmissionColor, WithBrightness(emission, Step(colorValueList, weaponLevel)));
        if (weaponLevel >= GlowLevel)
        {
            (glow.Rate, glow.Mesh) = (Step(glowValueList, weaponLevel - GlowLevel), weapon.Mesh);
            glow.Owner.SetActive(true);
        }
        if (weaponLevel >= StarLevel)
        {
            (star.Size, star.ShapeMesh) = (Step(starValueList, weaponLevel - StarLevel), weapon.Mesh);
            star.Owner.SetActive(true);
        }
        if (weaponLevel == LightningLevel)
        {
            lightning.ShapeMesh = weapon.Mesh;
            lightning.Owner.SetActive(true);
        }
    }

    private static float Step(List<float> values, int index) => values[Math.Min(index, values.Count - 1)];

    /// <summary>Keeps hue and saturation; black has neither, and turns grey.</summary>
    private static Color WithBrightness(Color color, float brightness)
    {
        var before = Math.Max(color.R, Math.Max(color.G, color.B));
        return (before > 0 ? color * (brightness / before) : Color.White * brightness).WithAlpha(1);
    }
}
