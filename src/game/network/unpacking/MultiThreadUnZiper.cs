/*
 * Runs the base class's unpack-and-merge work, looking for the pack in the cache folder first,
 * then in the assets folder.
 */
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>Unpacks packs from the framework's folders.</summary>
public sealed class MultiThreadUnZiper : MultiThreadUnCompressBase
{
    public override UnZipType UnZipType => UnZipType.Zip;

    protected override void UnZipThreadFunc(object param)
    {
        Log.Info("UnZipThreadFunc Start........");
        Work((UnZipPckInfo)param, AppPath.CacheResFolder, AppPath.AssetsResFolder);
    }
}
