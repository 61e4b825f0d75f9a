/*
 * Evaluates an expression by recursive descent as it reads, building no tree: Comparison calls
 * Sum, Sum calls Product, Product calls Factor, and brackets or function arguments lead back up to
 * Comparison. The methods share the cursor "next", which only moves forward, so an instance is
 * good for one Evaluate. Names are looked up in the scope, and faults are raised on the source
 * node with the whole text quoted.
 */
using System.Globalization;

namespace Tessik.Engine;

/// <summary>
/// Arithmetic in content: + - * / %, comparisons (1 or 0), brackets, parameters, <c>v.x</c> and a few functions.
/// </summary>
internal sealed class Formula(string text, ContentNode source, Scope scope)
{
    private int next;
    /// <summary>
    /// Made at the first "rand" and kept, since a new one for each call would start from the same
    /// seed and repeat its number.
    /// </summary>
    private Random? random;

    /// <summary>Where the first value that the formula read from another file was written, if any.</summary>
    public SourcePlace? Origin { get; private set; }

    public double Evaluate()
    {
        var value = Comparison();
        // Text left over is a fault, so "1 < 2 < 3" fails at the second "<": Comparison takes one
        // operator at most.
        return Peek() == '\0' ? value : throw Fault($"unexpected \"{text[next]}\"");
    }

    private double Comparison()
    {
        var left = Sum();
        // "<=" and ">=" are tried before "<" and ">", because Take matches prefixes and "<" would
        // leave a stray "=".
        bool? holds = Take("<=") ? left <= Sum() : Take(">=") ? left >= Sum() : Take("==") ? left == Sum()
            : Take("!=") ? left != Sum() : Take("<") ? left < Sum() : Take(">") ? left > Sum() : null;
        return holds == null ? left : holds.Value ? 1 : 0;
    }

    private double Sum()
    {
        var value = Product();
        // Looping, not recursing, groups from the left: 10 - 4 - 3 is 3.
        while (Peek() is '+' or '-')
            value = text[next++] == '+' ? value + Product() : value - Product();
        return value;
    }

    private double Product()
    {
        var value = Factor();
        while (Peek() is '*' or '/' or '%')
            value = text[next++] switch { '*' => value * Factor(), '/' => value / Factor(), _ => value % Factor() };
        return value;
    }

    private double Factor()
    {
        if (Take("-"))
            return -Factor();
        if (Take("("))
            return Arguments() is [var only] ? only : throw Fault("a list of values needs a function");
        Take("$");
        var start = next;
        while (next < text.Length && (char.IsAsciiLetterOrDigit(text[next]) || text[next] is '.' or '_'))
            next++;
        var word = text[start..next];
        if (word.Length == 0)
            throw Fault("a value is missing");
        // A word holds no sign, so "1e3" is 1000 but "1e-3" faults on "1e".
        if (!char.IsAsciiLetter(word[0]))
            return double.TryParse(word, CultureInfo.InvariantCulture, out var number)
                ? number
                : throw Fault($"bad number {word}");
        return Take("(") ? Call(word, Arguments()) : Variable(word);
    }

    private double Variable(string word)
    {
        var value = word.Split('.') is [var name, "x" or "y" or "z"]
            ? scope.Require(name, source).Items.ElementAtOrDefault(word[^1] - 'x') ?? throw Fault($"there is no {word}")
            : scope.Require(word, source);
        if (ScalarNode.WrittenAt(value) is var written && written.File != source.Place.File)
            Origin ??= written;
        // Going through decimal rounds the float to about seven digits, so 0.1 stays 0.1 rather
        // than 0.10000000149.
        return value.IsNull ? 0 : value.Text switch { "true" => 1, "false" => 0, _ => (double)(decimal)value.Number };
    }

    /// <summary>Arguments may be parted by ";", which unlike "," needs no quotes inside a YAML list.</summary>
    private List<double> Arguments()
    {
        var values = new List<double> { Comparison() };
        while (Take(",") || Take(";"))
            values.Add(Comparison());
        return Take(")") ? values : throw Fault("\")\" is missing");
    }

    /// <summary>
    /// All arguments are already evaluated, so "if" also runs, and can fault in, the branch that it
    /// drops. Halves round up: 2.5 gives 3 and -2.5 gives -2.
    /// </summary>
    private double Call(string function, List<double> arguments) => (function, arguments) switch
    {
        ("sin", [var degrees]) => Math.Sin(double.DegreesToRadians(degrees)),
        ("cos", [var degrees]) => Math.Cos(double.DegreesToRadians(degrees)),
        ("atan", [var y, var x]) => double.RadiansToDegrees(Math.Atan2(y, x)),
        ("sqrt", [var x]) => Math.Sqrt(x),
        ("abs", [var x]) => Math.Abs(x),
        ("floor", [var x]) => Math.Floor(x),
        ("ceil", [var x]) => Math.Ceiling(x),
        ("round", [var x]) => Math.Floor(x + 0.5),
        ("min", _) => arguments.Min(),
        ("max", _) => arguments.Max(),
        ("if", [var test, var yes, var no]) => test != 0 ? yes : no,
        ("rand", [var low, var high]) => low + (high - low) * (random ??= scope.RandomAt(source)).NextDouble(),
        _ => throw Fault($"unknown function {function} of {arguments.Count} values"),
    };

    /// <summary>
    /// Moves the cursor past spaces, so after a result other than '\0' text[next] is that
    /// character.
    /// </summary>
    private char Peek()
    {
        while (next < text.Length && text[next] == ' ')
            next++;
        return next < text.Length ? text[next] : '\0';
    }

    private bool Take(string token)
    {
        Peek();
        var matches = text.AsSpan(next).StartsWith(token);
        next += matches ? token.Length : 0;
        return matches;
    }

    private ContentException Fault(string message) => source.Fault($"{message} in \"{text}\"");
}
