namespace Tessik.Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}

/// <summary>One or more faults in the content, each naming its file and line.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception(string.Join('\n', faults))
{
    public ContentException(SourcePlace place, string fault) : this([$"{place}: {fault}"]) { }

    public IReadOnlyList<string> Faults => faults;
}
