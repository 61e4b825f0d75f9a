using System.Security.Cryptography;
using System.Text;

namespace Tessik.Engine;

/// <summary>A request that starts at once and is polled until it is done. It reads "file:" addresses too.</summary>
public sealed class WebFetch : IDisposable
{
    private HttpCall? call;
    private string? cacheFile;

    private WebFetch(string url) => Url = url;

    public string Url { get; }
    public bool IsDone { get; private set; }
    public float Progress { get; private set; }

    /// <summary>Null unless it failed. A status other than 2xx is a failure whose text begins with the number.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    public static WebFetch Get(string url) => Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme == "file"
        ? new WebFetch(url).Read(address.LocalPath)
        : new WebFetch(url).Send(new HttpCall(HttpMethod.Get, url));

    public static WebFetch Post(string url, byte[] body, IReadOnlyDictionary<string, string> headers)
    {
        var post = new HttpCall(HttpMethod.Post, url) { Body = body };
        foreach (var (name, value) in headers)
            post.Headers[name] = value;
        return new WebFetch(url).Send(post);
    }

    /// <summary>Fetches each version of an address once and keeps it in the data folder.</summary>
    public static WebFetch GetCached(string url, int version)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{version} {url}")));
        var file = Path.Combine(Platform.DataFolder, "webcache", key);
        if (File.Exists(file))
            return new WebFetch(url).Read(file);
        var fetch = Get(url);
        fetch.cacheFile = file;
        return fetch;
    }

    /// <summary>A header of the reply, or null.</summary>
    public string? Header(string name) => call?.Reply?.Header(name);

    /// <summary>Gives up a request that is still running.</summary>
    public void Dispose() => call?.Abort();

    private WebFetch Send(HttpCall request)
    {
        call = request;
        call.Progressed = (_, received, expected) => Progress = expected > 0 ? (float)received / expected : 0;
        call.Answered = OnAnswered;
        call.Send();
        return this;
    }

    private WebFetch Read(string path)
    {
        try
        {
            Succeed(File.ReadAllBytes(path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            (IsDone, Error) = (true, error.Message);
        }
        return this;
    }

    private void OnAnswered(HttpCall ended)
    {
        if (ended.Reply is { IsSuccess: true } reply)
            Succeed(reply.Body);
        else if (ended.Reply is { } refusal)
            (IsDone, Error) = (true, $"{refusal.Status} {refusal.Reason}");
        else
            (IsDone, Error) = (true, ended.Error?.Message ?? ended.State.ToString());
    }

    private void Succeed(byte[] bytes)
    {
        (IsDone, Progress, Bytes) = (true, 1, bytes);
        if (cacheFile == null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(cacheFile)!);
        DurableFile.Replace(cacheFile, bytes);
    }
}
