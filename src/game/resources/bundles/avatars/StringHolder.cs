namespace Kestrane.Resource;

/// <summary>An asset that is a list of texts.</summary>
public sealed class StringHolder : Asset
{
    public List<string> content = [];
}
