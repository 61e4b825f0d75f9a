/*
 * Converts between texts, bytes and their printable forms, with UTF-8 as the one character
 * encoding. The URL-safe decoder restores the standard alphabet and padding, then relies on the
 * ordinary Base64 decoder, so malformed input throws FormatException.
 */
using System.Buffers.Text;
using System.Text;

namespace Kestrane;

/// <summary>Turns texts into bytes and back: UTF-8, Base64, unpadded URL-safe Base64 and hexadecimal.</summary>
public static class Encoding
{
    private static readonly UTF8Encoding encoding = new(encoderShouldEmitUTF8Identifier: false);

    public static byte[] GetBytes(string? text) => encoding.GetBytes(text ?? "");

    /// <summary>
    /// Invalid UTF-8 becomes U+FFFD instead of throwing, so arbitrary bytes do not survive a trip
    /// through here; Base64 or hexadecimal keeps them.
    /// </summary>
    public static string GetString(byte[] bytes) => encoding.GetString(bytes);

    public static string GetString(byte[] bytes, int offset, int count) => encoding.GetString(bytes, offset, count);

    /// <summary>Decodes the buffer's whole view, wherever its cursor is.</summary>
    public static string GetString(Buffer buffer) => encoding.GetString(buffer.ToArraySegment(all: true));

    public static string ToBase64String(byte[] bytes) => Convert.ToBase64String(bytes);

    public static byte[] FromBase64String(string text) => Convert.FromBase64String(text);

    public static string ToBase64Url(byte[] bytes) => Base64Url.EncodeToString(bytes);

    public static string ToBase64Url(string text) => ToBase64Url(GetBytes(text));

    /// <summary>Also accepts the standard alphabet.</summary>
    public static byte[] BytesFromBase64Url(string text) =>
        FromBase64String(text.Replace('-', '+').Replace('_', '/').PadRight((text.Length + 3) / 4 * 4, '='));

    /// <summary>
    /// Padding rounds the length up to a multiple of four: "QQ" becomes "QQ==" and decodes to "A".
    /// </summary>
    public static string StringFromBase64Url(string text) => GetString(BytesFromBase64Url(text));

    public static byte[] FromHexString(string text)
    {
        // Blanks go before the length check, so "0A FF" counts as four digits. Other separators
        // throw.
        var digits = text.Replace(" ", "");
        return digits.Length % 2 == 0 ? Convert.FromHexString(digits) : throw new FormatException("str must be even length");
    }

    public static string ToHexString(byte[] bytes, int spacing) => ToHexString(bytes, 0, bytes.Length, spacing);

    /// <summary>Upper-case digits; the blanks follow every byte, the last included.</summary>
    public static string ToHexString(byte[] bytes, int offset, int count, int spacing)
    {
        var text = new StringBuilder();
        // With a spacing of 1, the bytes 10 and 255 give "0A FF ", which FromHexString reads back.
        // Negative spacing counts as zero.
        foreach (var value in bytes.AsSpan(offset, count))
            text.Append($"{value:X2}").Append(' ', Math.Max(0, spacing));
        return text.ToString();
    }
}
