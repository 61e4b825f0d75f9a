/*
 * Holds two constant event names that share the prefix "VersionEvent.".
 */
namespace Tessik.Game.Network;

/// <summary>Reserved event names.</summary>
public static class VersionEvent
{
    public const string AddMD5Content = "VersionEvent.AddMD5Content";
    public const string GetContentMD5 = "VersionEvent.GetContentMD5";
}
