using Kestrane;
using Kestrane.Resource;

namespace Tessik.Game.Network;

/// <summary>Loads a screen's texture, fetching the pack named after it where needed.</summary>
public sealed class OTAUITextureManager : BaseOTAAssetManager
{
    /// <summary>Empty while no server is set for texture packs, which ends a request at the address check.</summary>
    public static string GetUITextureURL(string texutreName) =>
        OTA_AssetBundle_Url == "" ? "" : $"{OTA_AssetBundle_Url}/{texutreName}{ResIdxToolkit.PackExtension}";

    public static new OTAUITextureManager Get() => Singleton<OTAUITextureManager>.Get();

    public void GetAsset(string assetName, int version, AssetLoadListener callback) =>
        GetAsset(assetName, GetUITextureURL(assetName), version, callback, OTADownloaderType.PckEnableResume_Showloading);
}
