namespace Tessik.Engine;

/// <summary>A key, the line it stands on, and its value.</summary>
public readonly record struct MapEntry(string Key, SourcePlace Place, ContentNode Value)
{
    public ContentException Fault(string message) => new(Place, message);
}
