using System.Globalization;

namespace Tessik.Engine;

/// <summary>A single value in a content file, kept as text. Quoting stops it from reading as null.</summary>
public sealed class ScalarNode(SourcePlace place, string text, bool isQuoted = false) : ContentNode(place)
{
    public ScalarNode(SourcePlace place, double number)
        : this(place, (Math.Round(number, 6) + 0).ToString(CultureInfo.InvariantCulture)) { }

    public override string Text => text;

    public override bool IsNull => !isQuoted && text is "" or "~" or "null";

    internal override bool IsPlain { get; } = !text.StartsWith('=') && !text.Contains('$');

    internal override long Size => 1;

    public override string ToString() => IsNull ? "~" : $"'{text}'";
}
