using System.Globalization;

namespace Kestrane;

/// <summary>A URL split into its components, with nothing normalised. An absent component reads as empty.</summary>
public class Uri
{
    private const string Mask = "***";

    private readonly string?[] _components = new string?[(int)Component.Count];

    public Uri() { }

    public Uri(string url) => Parse(url);

    /// <summary>The parts of a URL, in the order in which they stand in it.</summary>
    public enum Component
    {
        Original,
        Protocol,
        User,
        Password,
        Host,
        Port,
        Path,
        Query,
        Count,
    }

    public string Protocol => GetComponent(Component.Protocol, "");
    public string Scheme => Protocol;
    public string User => GetComponent(Component.User, "");
    public string Password => GetComponent(Component.Password, "");
    public string Host => GetComponent(Component.Host, "");
    public int Port => int.Parse(GetComponent(Component.Port, Invariant.Text(GetDefaultPort())), CultureInfo.InvariantCulture);
    public string Path => GetComponent(Component.Path, "/");
    public string Query => GetComponent(Component.Query, "");
    public string HostAndPort => Port == GetDefaultPort() ? Host : $"{Host}:{Invariant.Text(Port)}";
    public string PathAndQuery => Query == "" ? Path : $"{Path}?{Query}";

    public string GetComponent(Component component, string fallback) =>
        _components[(int)component] is { Length: > 0 } value ? value : fallback;

    public void SetComponent(Component component, string? value) => _components[(int)component] = value;

    public int GetDefaultPort() => Protocol switch
    {
        "http" or "ws" => 80,
        "https" or "wss" => 443,
        "ssh" => 22,
        "ftp" => 21,
        _ => 0,
    };

    /// <summary>False after a logged failure; the components read up to there stay set.</summary>
    public bool Parse(string url)
    {
        Array.Clear(_components);
        SetComponent(Component.Original, url);

        var colon = url.IndexOf(':');
        if (colon <= 0)
            return Fail("protocol", WithoutPassword(url));
        SetComponent(Component.Protocol, url[..colon]);
        if (!url.AsSpan(colon).StartsWith("://"))
            return Fail("protocol", WithoutPassword(url[colon..]));

        var rest = url[(colon + 3)..];
        var end = rest.AsSpan().IndexOfAny('@', '/', '?');
        if (end >= 0 && rest[end] == '@')
        {
            ParseUser(rest[..end]);
            rest = rest[(end + 1)..];
        }
        return ParseLocation(rest);
    }

    public override string ToString()
    {
        var login = User == "" ? "" : Password == "" ? $"{User}@" : $"{User}:{Password}@";
        return $"{Protocol}://{login}{HostAndPort}{PathAndQuery}";
    }

    /// <summary>Logs every component, with the password masked.</summary>
    public void Print()
    {
        for (var component = Component.Original; component < Component.Count; component++)
        {
            var value = _components[(int)component];
            if (component == Component.Password && Password != "")
                value = Mask;
            else if (component == Component.Original && Password != "")
                value = value?.Replace($":{Password}@", $":{Mask}@");
            KDebug.Log("Component {0}:{1}", component, value);
        }
    }

    private void ParseUser(string login)
    {
        var parts = login.Split(':', 2);
        SetComponent(Component.User, parts[0]);
        SetComponent(Component.Password, parts.ElementAtOrDefault(1));
    }

    private bool ParseLocation(string rest)
    {
        SetComponent(Component.Host, TakeUntil(ref rest, "/?:", out var end));
        if (end == ':')
        {
            if (!Invariant.TryParse(TakeUntil(ref rest, "/?", out end), out int port))
                return Fail("port", WithoutPassword(rest));
            SetComponent(Component.Port, Invariant.Text(port));
        }

        if (end == '/')
            SetComponent(Component.Path, "/" + TakeUntil(ref rest, "?", out end));
        if (end == '?')
            SetComponent(Component.Query, rest);
        return true;
    }

    /// <summary>Cuts off the text up to the first of the stops, and that stop, which is null at the end of the text.</summary>
    private static string TakeUntil(ref string rest, string stops, out char? stop)
    {
        var at = rest.AsSpan().IndexOfAny(stops);
        var taken = at < 0 ? rest : rest[..at];
        stop = at < 0 ? null : rest[at];
        rest = at < 0 ? "" : rest[(at + 1)..];
        return taken;
    }

    /// <summary>In a malformed URL the password cannot be told from the rest of the login, so all before "@" is masked.</summary>
    private static string WithoutPassword(string text) => text.LastIndexOf('@') is >= 0 and var at ? Mask + text[at..] : text;

    private static bool Fail(string what, string text)
    {
        KDebug.LogError($"failed to parse {what} {text}");
        return false;
    }
}
