namespace Tessik.Engine;

/// <summary>
/// A fault as a line that a person can read. A value that it echoes may have been written a megabyte long; the value is cut,
/// and the places and the words around it are kept.
/// </summary>
internal static class FaultLine
{
    /// <summary>The longest run of text without a space, or within quotes, that a fault echoes whole.</summary>
    private const int LongestEcho = 120;

    /// <summary>Of an echo cut short, what is kept.</summary>
    private const int EchoKept = 60;

    /// <summary>The longest line of a fault. Beyond it the middle gives way: the places stand first and the fault last.</summary>
    private const int LongestLine = 600;

    private const int TailKept = 160;

    public static string Readable(string fault) =>
        fault.Length <= LongestEcho ? fault : string.Join('\n', fault.Split('\n').Select(Line));

    private static string Line(string line)
    {
        line = CutEchoes(CutEchoes(line, '"'), ' ');
        return line.Length <= LongestLine
            ? line
            : $"{line[..(LongestLine - TailKept)]} ... ({line.Length - LongestLine} characters left out) ... {line[^TailKept..]}";
    }

    /// <summary>The start of a long echo and its length, with the stop that may end it, as in "is ...,".</summary>
    private static string Cut(string echo) =>
        $"{echo[..EchoKept]}... ({echo.Length} characters){(echo[^1] is ',' or ';' or '.' or ')' ? echo[^1] : "")}";

    /// <summary>Cuts each piece between two of the marks, quotes or spaces, that is too long to read.</summary>
    private static string CutEchoes(string line, char mark)
    {
        if (line.Length <= LongestEcho)
            return line;
        var pieces = line.Split(mark);
        // Between quotes, the pieces inside are every other one; between spaces, all of them.
        for (var i = mark == '"' ? 1 : 0; i < pieces.Length; i += mark == '"' ? 2 : 1)
        {
            if (pieces[i].Length > LongestEcho)
                pieces[i] = Cut(pieces[i]);
        }
        return string.Join(mark, pieces);
    }
}
