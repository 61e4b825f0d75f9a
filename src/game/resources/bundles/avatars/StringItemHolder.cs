namespace Kestrane.Resource;

/// <summary>An asset that is one text.</summary>
public sealed class StringItemHolder : Asset
{
    public string content = "";
}
