using Kestrane;

namespace Tessik.Game.Network;

/// <summary>The pack checker's unpacker, which works in the pack checker's folders. It takes 7z and zip alike.</summary>
public sealed class MultiThread7zper : MultiThreadUnCompressBase
{
    public override UnZipType UnZipType => UnZipType.SevenZip;

    protected override void UnZipThreadFunc(object param)
    {
        Log.Info("Begin Un7zToFolder..............");
        Work((UnZipPckInfo)param, PckChecker.Get().CacheResFolder, PckChecker.Get().AssetsResFolder);
    }
}
