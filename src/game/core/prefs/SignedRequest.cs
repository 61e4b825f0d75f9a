namespace Kestrane;

/// <summary>The signed text form "MAC.payload", both in URL-safe Base64. The MAC covers the payload's text as stored.</summary>
public static class SignedRequest
{
    public static string Stringify(byte[] payload, Hmac hmac)
    {
        var text = Encoding.ToBase64Url(payload);
        return $"{Sign(text, hmac)}.{text}";
    }

    /// <summary>The payload, or null if the text is malformed or its MAC does not hold.</summary>
    public static byte[]? Parse(string contents, Hmac hmac) =>
        contents.Split('.') is [var mac, var text]
            && Crypto.SameSecret(Encoding.GetBytes(mac), Encoding.GetBytes(Sign(text, hmac)))
            ? Encoding.BytesFromBase64Url(text)
            : null;

    private static string Sign(string text, Hmac hmac) => Encoding.ToBase64Url(hmac.Hash(Encoding.GetBytes(text)));
}
