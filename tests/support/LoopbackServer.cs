/*
 * Answers HTTP requests on loopback from an in-memory table keyed by URL path. The constructor
 * picks a port and starts a background loop, which hands each request to a task of its own. That
 * task notes the request, offers it to the interceptor, and otherwise answers from the table.
 * Handlers run on pool threads alongside the test, hence the concurrent collections.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tessik.Tests;

/// <summary>An HTTP server on this machine. It serves <see cref="Files"/>, whole or in ranges, and notes every request.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // Port 0 lets the system pick a free port; the probe must release it before the listener
        // can bind it.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Url = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        }
        listener.Prefixes.Add(Url + "/");
        listener.Start();
        _ = Task.Run(Listen);
    }

    public string Url { get; }
    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>Lines such as "GET /a?b=c", followed by the range and the body where there are any.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>Given a request's line, may answer it in the file's place and return true.</summary>
    public Func<string, HttpListenerResponse, bool>? Intercept { get; set; }

    /// <summary>
    /// Returns true so that an interceptor can return this call directly as its "answered" result.
    /// </summary>
    public static bool Refuse(HttpListenerResponse response, int status)
    {
        response.StatusCode = status;
        response.Close("refused"u8.ToArray(), willBlock: true);
        return true;
    }

    /// <summary>Promises a body, sends a little of it and hangs up.</summary>
    public static bool Drop(HttpListenerResponse response)
    {
        (response.StatusCode, response.ContentLength64) = (206, 100_000);
        // The client gets 1,000 of the promised 100,000 bytes, so it sees a transfer cut short.
        response.OutputStream.Write(new byte[1000]);
        response.Abort();
        return true;
    }

    /// <summary>
    /// The path must begin with a slash, since it is both the lookup key and the tail of the URL.
    /// </summary>
    public string Serve(string path, byte[] bytes)
    {
        Files[path] = bytes;
        return Url + path;
    }

    public string Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Dispose() => listener.Close();

    private async Task Listen()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(context.Request, context.Response));
        }
    }

    private void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        string?[] parts =
            [request.HttpMethod, request.RawUrl, request.Headers["Range"], new StreamReader(request.InputStream).ReadToEnd()];
        var line = string.Join(' ', parts.Where(part => !string.IsNullOrEmpty(part)));
        // Noted before the interceptor runs, so refused and dropped requests are listed too.
        Requests.Enqueue(line);
        response.KeepAlive = false;
        if (Intercept?.Invoke(line, response) == true)
            return;

        var body = Files.TryGetValue(request.Url!.AbsolutePath, out var file)
            ? Part(file, request.Headers["Range"], response)
            : null;
        // Keeps the 206 or 416 that Part may have set.
        response.StatusCode = file == null ? 404 : response.StatusCode;
        response.Close(request.HttpMethod == "HEAD" ? [] : body ?? [], willBlock: true);
    }

    private static byte[]? Part(byte[] file, string? range, HttpListenerResponse response)
    {
        if (range?["bytes=".Length..].Split('-').Select(int.Parse).ToArray() is not [var first, var asked])
            return file;
        // With 10 bytes, "bytes=4-99" is cut to 4-9 and yields six bytes; "bytes=10-19" starts
        // past the end and yields 416.
        var last = Math.Min(asked, file.Length - 1);
        response.StatusCode = first <= last ? 206 : 416;
        response.Headers["Accept-Ranges"] = "bytes";
        response.Headers["Content-Range"] = first <= last ? $"bytes {first}-{last}/{file.Length}" : $"bytes */{file.Length}";
        return first <= last ? file[first..(last + 1)] : null;
    }
}
