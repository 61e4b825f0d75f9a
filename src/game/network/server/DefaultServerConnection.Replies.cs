using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Tessik.Game.Network;

public partial class DefaultServerConnection
{
    private static readonly JsonSerializerOptions ReplyFormat = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>
    /// Delivers a success to the completion callback and a refusal to the error callback; any other result is dropped.
    /// A success that cannot be read goes to both, as null.
    /// </summary>
    public void ProcessReceivedBody<T>(
        string body, bool should_decrypt, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack, string? queryUrl)
    {
        if (should_decrypt)
        {
            // No cipher is agreed with the server, so an encrypted body is replaced and then fails to read.
            body = "dummy";
            Log.Info("Should decrypt!");
            Log.Info("XXTea: " + body);
        }

        if (completeCallBack != null && IsSuccess(body))
            DeliverSuccess(body, completeCallBack, errorCallBack, queryUrl);
        else if (ResultSuccessFalseRegex.IsMatch(body))
            DeliverRefusal(body, errorCallBack);
    }

    private static bool IsSuccess(string body) =>
        !ResultRegex.IsMatch(body) || ResultSuccessTrueRegex.IsMatch(body) || ResultSuccessActivatedRegex.IsMatch(body);

    private void DeliverSuccess<T>(string body, Action<T?> completeCallBack, ErrorCallBack? errorCallBack, string? queryUrl)
    {
        if (Read(body, out T? reply) is { } failure)
        {
            errorCallBack?.Invoke(null);
            jsonReaderError?.Invoke($"{Masked(body)}\n\n{failure}");
            Log.Error($"{Masked(body)}\n{Masked(queryUrl ?? "")}\n\n{failure}");
        }
        connectSuccessCallBack?.Invoke(reply);
        completeCallBack(reply);
    }

    private void DeliverRefusal(string body, ErrorCallBack? errorCallBack)
    {
        if (Read(body, out ErrorVO? refusal) is { } failure)
            jsonReaderError?.Invoke($"{Masked(body)}\n\n{failure}");
        if (refusal == null)
            return;
        connectSuccessCallBack?.Invoke(refusal);
        apiErrorCallBack?.Invoke(refusal);
        errorCallBack?.Invoke(refusal);
    }

    /// <summary>Returns why the body cannot be read, or null.</summary>
    private static JsonException? Read<T>(string body, out T? reply)
    {
        try
        {
            reply = JsonSerializer.Deserialize<T>(body, ReplyFormat);
            return null;
        }
        catch (JsonException e)
        {
            reply = default;
            return e;
        }
    }

    /// <summary>Hides the access token in a body or an address that is about to be logged.</summary>
    private static string Masked(string text) => AccessToken().Replace(text, "${key}***");

    [GeneratedRegex("""(?<key>"access_token"\s*:\s*")(?:[^"\\]|\\.)*|(?<key>access_token=)[^&\s]*""")]
    private static partial Regex AccessToken();

    // The server writes compact JSON, so a reply is classified by searching its text.
    [GeneratedRegex(@"""result"":\{")]
    private static partial Regex ResultRegex { get; }

    [GeneratedRegex(@"""result"":\{""success"":true")]
    private static partial Regex ResultSuccessTrueRegex { get; }

    [GeneratedRegex(@"""result"":\{""success"":""alreadyactivated")]
    private static partial Regex ResultSuccessActivatedRegex { get; }

    [GeneratedRegex(@"""result"":\{""success"":false")]
    private static partial Regex ResultSuccessFalseRegex { get; }
}
