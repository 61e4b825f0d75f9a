namespace Kestrane.Resource;

/// <summary>One sprite of the atlas that is an atlas bundle's main asset.</summary>
public sealed class BundledSprite : Asset
{
    private BundledSprite(Atlas atlas, string name) => (Atlas, Name) = (atlas, name);

    public Atlas Atlas { get; }

    public static BundledSprite? Load(Bundle? bundle, string name) =>
        bundle?.MainAsset is Atlas atlas && atlas.Find(name) != null ? new BundledSprite(atlas, name) : null;

    /// <summary>Anything but a sprite leaves the image blank.</summary>
    public static void Show(EngineObject? loaded, Sprite image) =>
        (image.Atlas, image.SpriteName) = loaded is BundledSprite sprite ? (sprite.Atlas, sprite.Name) : (null, "");
}
