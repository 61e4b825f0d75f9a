namespace Tessik.Engine;

/// <summary>One or more faults in the content, each naming its file and line, and each cut to a length that reads.</summary>
public sealed class ContentException(IReadOnlyList<string> faults) : Exception
{
    public ContentException(SourcePlace place, string fault) : this([$"{place}: {fault}"]) { }

    public IReadOnlyList<string> Faults { get; } = [.. faults.Select(FaultLine.Readable)];

    public override string Message => string.Join('\n', Faults);
}
