namespace Tessik.Engine;

/// <summary>One or more faults in the content, each naming its file and line.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(SourcePlace place, string fault) : this([$"{place}: {fault}"]) { }

    public IReadOnlyList<string> Faults => faults;
}
