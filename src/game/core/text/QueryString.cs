/*
 * Converts between a query and a table in both directions. Parse splits the text into decoded
 * pairs, while both Stringify methods hand their choice of key order to Join, which writes each
 * key and value through Escape. Escape and the decoder in Parse agree on "+" for a space.
 */
using System.Collections;
using System.Net;
using System.Text;

namespace Kestrane;

/// <summary>Turns a URL's query into a table of texts and back.</summary>
public static class QueryString
{
    private const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>A piece with more than one "=" is dropped; of two equal keys the later holds.</summary>
    public static Dictionary<string, object?> Parse(string query)
    {
        // For example "x?a=1&b&c=1=2" gives a as "1" and b as "", and drops c.
        var table = new Dictionary<string, object?>();
        // Without a "?" IndexOf gives -1, so the slice starts at 0 and the whole text is read as
        // the query.
        foreach (var piece in query[(query.IndexOf('?') + 1)..].Split('&', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = piece.Split('=');
            if (parts.Length <= 2)
                table[WebUtility.UrlDecode(parts[0])] = parts.Length == 2 ? WebUtility.UrlDecode(parts[1]) : "";
        }
        return table;
    }

    public static string Stringify(IDictionary table) => Join(table, table.Keys.Cast<object>());

    /// <summary>
    /// Ordinal order compares the unescaped key texts by code, so "B" comes before "a" under every
    /// locale.
    /// </summary>
    public static string StringifySorted(IDictionary table) =>
        Join(table, table.Keys.Cast<object>().OrderBy(Invariant.Text, StringComparer.Ordinal));

    /// <summary>
    /// Works on encoded bytes, so a character of several bytes becomes several %xx groups. A
    /// literal "+" is in Reserved and becomes %2b, which keeps it apart from a space.
    /// </summary>
    public static string Escape(string text)
    {
        var escaped = new StringBuilder();
        foreach (var code in Encoding.GetBytes(text))
        {
            if (code == ' ')
                escaped.Append('+');
            else if (code is < 32 or > 126 || Reserved.Contains((char)code))
                escaped.Append($"%{code:x2}");
            else
                escaped.Append((char)code);
        }
        return escaped.ToString();
    }

    /// <summary>
    /// A null value is written as an empty text, so its key still appears, as "key=".
    /// </summary>
    private static string Join(IDictionary table, IEnumerable<object> keys) =>
        string.Join('&', keys.Select(key => $"{Escape(Invariant.Text(key))}={Escape(Invariant.Text(table[key] ?? ""))}"));
}
