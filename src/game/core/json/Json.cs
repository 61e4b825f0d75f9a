/*
 * Converts between JSON text and plain object trees. Parse lets JsonDocument check the text and
 * then copies its elements recursively through Read and ReadTable; TryParse wraps it and turns a
 * JsonException into false. Stringify goes the other way: Write picks the form by runtime type and
 * recurses through WriteTable and WriteList into a memory stream.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tessik.Game;

/// <summary>
/// Reads and writes JSON as plain trees: <c>Dictionary&lt;string, object?&gt;</c>, <c>List&lt;object?&gt;</c>,
/// string, bool, null, and numbers (long when whole, else double).
/// </summary>
public static class Json
{
    /// <summary>
    /// The encoder leaves angle brackets, ampersands and most non-ASCII letters unescaped, so
    /// output placed in HTML needs its own escaping. The depth limit makes a tree that contains
    /// itself end in an InvalidOperationException rather than endless recursion.
    /// </summary>
    private static readonly JsonWriterOptions Compact = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        MaxDepth = 64,
    };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string text)
    {
        // Disposed on return, which the tree survives because Read copies everything at once into
        // its own strings and collections.
        using var document = JsonDocument.Parse(text);
        try
        {
            return Read(document.RootElement);
        }
        catch (InvalidOperationException e)
        {
            // Half a surrogate pair passes the parser and fails only when the string is read.
            throw new JsonException(e.Message, e);
        }
    }

    /// <summary>
    /// Null text counts as empty and gives false. The text "null" gives true with a null tree, so
    /// only the return value tells success from failure.
    /// </summary>
    public static bool TryParse(string? text, out object? tree)
    {
        try
        {
            tree = Parse(text ?? "");
            return true;
        }
        catch (JsonException)
        {
            tree = null;
            return false;
        }
    }

    /// <summary>Compact JSON of any table, sequence or scalar. Values of other kinds are written as their text.</summary>
    public static string Stringify(object? tree)
    {
        using var stream = new MemoryStream();
        // The writer buffers its output; disposing it here flushes the rest into the stream before
        // the bytes are taken.
        using (var writer = new Utf8JsonWriter(stream, Compact))
            Write(writer, tree);
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    /// <summary>
    /// A number becomes long only if it is written as an integer within range: 5 gives a long,
    /// while 5.0 gives a double.
    /// </summary>
    private static object? Read(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => ReadTable(element),
        JsonValueKind.Array => element.EnumerateArray().Select(Read).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? (object)whole : element.GetDouble(),
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => null,
    };

    private static Dictionary<string, object?> ReadTable(JsonElement element)
    {
        var table = new Dictionary<string, object?>();
        // Assigning through the indexer lets the last of several equal names win, where Add would
        // throw.
        foreach (var member in element.EnumerateObject())
            table[member.Name] = Read(member.Value);
        return table;
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        // The order matters: strings and dictionaries are enumerable too, so they must be matched
        // before the general sequence case.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case string text: writer.WriteStringValue(text); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            // The writer refuses NaN and infinities. The guards let them fall through to the
            // default case, which writes them as strings such as "NaN".
            case float single when float.IsFinite(single): writer.WriteNumberValue(single); break;
            case double real when double.IsFinite(real): writer.WriteNumberValue(real); break;
            // The invariant text of these types is already a valid JSON number, so one raw write
            // serves them all.
            case sbyte or byte or short or ushort or int or uint or long or ulong or decimal:
                writer.WriteRawValue(TextOf(value));
                break;
            case IDictionary table: WriteTable(writer, table); break;
            case IEnumerable items: WriteList(writer, items); break;
            default: writer.WriteStringValue(TextOf(value)); break;
        }
    }

    private static void WriteTable(Utf8JsonWriter writer, IDictionary table)
    {
        writer.WriteStartObject();
        // Enumerating through IDictionary yields DictionaryEntry items even for generic
        // dictionaries, which the loop's cast relies on.
        foreach (DictionaryEntry entry in table)
        {
            // Keys need not be strings: the integer key 7 becomes "7".
            writer.WritePropertyName(TextOf(entry.Key));
            Write(writer, entry.Value);
        }
        writer.WriteEndObject();
    }

    private static void WriteList(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.5 must not become "1,5", which would break
    /// the raw number.
    /// </summary>
    private static string TextOf(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
