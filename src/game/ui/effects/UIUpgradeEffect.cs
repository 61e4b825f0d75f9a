/*
 * Opens the banner with its effect name already set, since Init builds the picture's path from it,
 * and has it destroyed after a fixed time.
 */
namespace Tessik.Game.UI;

/// <summary>A banner that announces a successful upgrade.</summary>
public sealed class UIUpgradeEffect : GameCtrlBase
{
    private static readonly Vector3 InFront = new(0, 0, -1000);

    public string effectName = "";

    /// <summary>Opens over all popups, whichever parent is given.</summary>
    public static UIUpgradeEffect ShowUIUpgradeEffect(SceneObject? parent, string effectName) => Open<UIUpgradeEffect>(
        "Effects/Effect_EquipmentSuccess", FindRoot(UIEffectManager.PopupParentName),
        effect => (effect.Owner.Name, effect.Owner.LocalPosition, effect.effectName) = ("UIUpgradeEffect", InFront, effectName));

    public override void Init()
    {
        // The name "Weapon" would load Effects/Effect_WeaponSuccess. The picture takes its native
        // size afterwards, because that size comes from the texture.
        Set("bg", Assets.Load<Texture>($"Effects/Effect_{effectName}Success"));
        ComponentOf<Picture>("bg").UseNativeSize();
        Owner.Destroy(UIEffectManager.BannerSeconds);
        base.Init();
    }

    public void OnDisabel() => Owner.Destroy();
}
