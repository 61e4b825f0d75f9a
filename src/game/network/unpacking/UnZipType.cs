namespace Tessik.Game.Network;

/// <summary>The kind of archive that an unpacker is meant for.</summary>
public enum UnZipType
{
    Zip = 0,
    SevenZip = 1,
}
