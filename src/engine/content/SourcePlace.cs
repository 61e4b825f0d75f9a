namespace Tessik.Engine;

/// <summary>A line of a content file.</summary>
public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
