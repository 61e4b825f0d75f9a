namespace Tessik.Game.Network;

/// <summary>Fields to send as a query or as a request's body, in their order.</summary>
public sealed class Form(IEnumerable<KeyValuePair<string, string>> fields) : Dictionary<string, string>(fields)
{
    public const string ContentType = "application/x-www-form-urlencoded";

    public static string Escape(string text) => Uri.EscapeDataString(text);

    public override string ToString() => string.Join('&', this.Select(field => $"{Escape(field.Key)}={Escape(field.Value)}"));
}
