using System.Globalization;

namespace Tessik.Engine;

/// <summary>A single value in a content file, kept as text. Quoting stops it from reading as null.</summary>
public sealed class ScalarNode(SourcePlace place, string text, bool isQuoted = false, SourcePlace? origin = null)
    : ContentNode(place)
{
    public ScalarNode(SourcePlace place, double number, SourcePlace? origin = null)
        : this(place, (Math.Round(number, 6) + 0).ToString(CultureInfo.InvariantCulture), origin: origin) { }

    /// <summary>Where the value that made this one was written, when that is in another file: a parameter filled in.</summary>
    public SourcePlace? Origin => origin;

    /// <summary>Where the value was written: its own place, or that of the value in another file that it was made from.</summary>
    internal static SourcePlace WrittenAt(ContentNode value) => (value as ScalarNode)?.Origin ?? value.Place;

    public override string Text => text;

    public override bool IsNull => !isQuoted && text is "" or "~" or "null";

    internal override bool IsPlain { get; } = !text.StartsWith('=') && !text.Contains('$');

    internal override long Size => 1;

    public override string ToString() => IsNull ? "~" : $"'{text}'";
}
