namespace Tessik.Tables;

/// <summary>A fault of a table's source, at its file and line, in the words that the build prints.</summary>
public sealed class SourceFault(string file, long line, string words) : Exception($"{file}({line}): error: {words}")
{
    public string File => file;

    public long Line => line;

    public string Words => words;
}
