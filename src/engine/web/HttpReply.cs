using System.Text;

namespace Tessik.Engine;

/// <summary>A server's answer: its status, its headers and its body, or one fragment of a streamed body.</summary>
public sealed record HttpReply
{
    private readonly Dictionary<string, string> headers = new(StringComparer.OrdinalIgnoreCase);

    internal HttpReply(HttpResponseMessage response)
    {
        (Status, Reason) = ((int)response.StatusCode, response.ReasonPhrase ?? "");
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        if (response.Content.Headers.ContentRange is { From: { } first, To: { } last, Length: { } total })
            Range = (first, last, total);
    }

    public int Status { get; }
    public string Reason { get; }
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The inclusive byte positions of a partial answer and the whole length; null without a valid header.</summary>
    public (long First, long Last, long Total)? Range { get; }

    public byte[] Body { get; internal init; } = [];
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    /// <summary>False while more of the body is to come.</summary>
    public bool IsComplete { get; internal init; }

    public string? Header(string name) => headers.GetValueOrDefault(name);
}
