/*
 * Sends HTTP calls to the game server and keeps each one on record by address until a good reply
 * or a time-out removes it. SendRequest turns the parameters into a query or a form and picks a
 * request overload; these meet in the one that builds the address, sends through
 * DownloadWithHttpClient and files the record in requestDic. OnAnswered then delivers the reply,
 * while CheckRequest ages the records that remain. CheckRequest must be called once every
 * CheckInterval seconds, since it adds that amount at each call instead of reading a clock.
 */
using Kestrane;

namespace Tessik.Game.Network;

/// <summary>
/// A client for the JSON game server. The application sets the hooks for its loading screen, dialogs and reports.
/// </summary>
public partial class DefaultServerConnection : Component
{
    /// <summary>Seconds of game time after which a call is given up.</summary>
    public const int TIME_OUT = 30;

    protected const int CheckInterval = 2;

    private static DefaultServerConnection? _instance;

    public ConnectSuccessCallback? connectSuccessCallBack;
    public ConnectErrorCallback? connectErrorCallBack;
    public ApiErrorCallback? apiErrorCallBack;
    public ShowScreenLoadingHandler? showScreenLoading;
    public ShowRetryDialogHandler? showRetryDialog;
    public JsonReaderErrorHandler? jsonReaderError;

    public delegate void ConnectSuccessCallback(object? reply);

    public delegate void ConnectErrorCallback(string error);

    public delegate void ApiErrorCallback(ErrorVO error);

    public delegate void ShowScreenLoadingHandler(bool flag, bool alphaBlack);

    public delegate void ShowRetryDialogHandler(ConfirmationVO dialog);

    public delegate void JsonReaderErrorHandler(string report);

    /// <summary>
    /// Built on first use, and again once the old component no longer exists, so callers should not
    /// hold on to the result. Hooks and records belong to the component, so a rebuilt one starts
    /// without them.
    /// </summary>
    public static DefaultServerConnection instance =>
        _instance.Exists()
            ? _instance
            : _instance = new SceneObject(nameof(DefaultServerConnection)).Add<DefaultServerConnection>();

    /// <summary>The calls that wait for a reply, by address.</summary>
    public Dictionary<string, RequestRetryVO> requestDic { get; } = [];

    /// <summary>
    /// Without a connection nothing is sent and nobody is called. PUT and DELETE travel as POST with "_method".
    /// </summary>
    public virtual void SendRequest<T>(string url, Dictionary<string, string>? dic, DRequestMethodType method,
        Action<T?>? completeCallBack, ErrorCallBack? errorCallBack, bool screenLoadingFlag, bool retryFlag,
        bool screenLoadingBlackFlag)
    {
        // The request overloads do not make this check, so a caller that uses them directly sends
        // even without a connection.
        if (!Platform.IsOnline)
            return;
        // A PUT passes "PUT" as the third argument; GET and POST pass null because they travel as
        // themselves.
        var form = ConvertDicToForm(dic ?? [], method is DRequestMethodType.GET or DRequestMethodType.POST ? null : $"{method}");
        if (method == DRequestMethodType.GET)
            request(url, form.ToString(), completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);
        else
            request(url, form, completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);
    }

    public void request<T>(string url, string query, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack,
        bool screenLoadingFlag, bool retryFlag, bool screenLoadingBlackFlag) =>
        request(url, null, query, completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void request<T>(string url, Form form, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack,
        bool screenLoadingFlag, bool retryFlag, bool screenLoadingBlackFlag) =>
        request(url, form, null, completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    /// <summary>Sends a POST of the form, or without one a GET. Of two calls to one address, the first reply is taken.</summary>
    public void request<T>(string url, Form? form, string? query, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack,
        bool screenLoadingFlag, bool retryFlag, bool screenLoadingBlackFlag)
    {
        var prefix = url.StartsWith("http", StringComparison.Ordinal) ? "" : ApplicationVO.apiServer;
        // The whole address is the key in requestDic. "list" with the query "a=1" is filed under
        // the server's address plus "list?a=1", so GETs with different queries wait side by side,
        // while two POSTs to one address share a key whatever their forms hold.
        var address = prefix + url + (string.IsNullOrEmpty(query) ? "" : "?" + query);
        DownloadWithHttpClient(address, form, completeCallBack, errorCallBack);

        var record = new RequestRetryVO
        {
            retryFlag = retryFlag,
            callBack = () =>
                request(url, form, query, completeCallBack, errorCallBack, screenLoadingFlag, retryFlag, screenLoadingBlackFlag),
        };
        // TryAdd leaves the earlier record in place, with its own count and retry settings.
        if (!requestDic.TryAdd(address, record))
            Log.Error(Masked("The url is duplacate call two time! == " + address));
        if (!screenLoadingFlag)
            return;
        requestDic[address].ShowsLoading = true;
        showScreenLoading?.Invoke(true, screenLoadingBlackFlag);
    }

    /// <summary>
    /// Puts nothing on record itself: OnAnswered passes on a successful reply only if requestDic
    /// holds the address, which request sees to.
    /// </summary>
    public void DownloadWithHttpClient<T>(string address, Form? form, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack)
    {
        var call = form == null
            ? new HttpCall(HttpMethod.Get, address) { KeepAlive = false }
            : new HttpCall(HttpMethod.Post, address)
            {
                KeepAlive = false,
                Body = Encoding.GetBytes(form.ToString()),
                Headers = { ["Content-Type"] = Form.ContentType },
            };
        // Set before Send, so that no answer can arrive without a handler.
        call.Answered = _ => OnAnswered(call, completeCallBack, errorCallBack);
        call.Send();
    }

    /// <summary>Counts the waiting calls on, and gives up those that have waited too long.</summary>
    public void CheckRequest()
    {
        // Loops over a copy, because the hooks called below may send or end calls and so change
        // the dictionary.
        foreach (var (address, record) in requestDic.ToList())
        {
            // With steps of 2, the count reaches 28 at the fourteenth check and 30 at the
            // fifteenth, which gives the call up.
            if ((record.count += CheckInterval) < TIME_OUT)
                continue;
            // Taken off first, so that a new call to the same address can be filed, and a reply
            // that still comes for the old one finds no record and is dropped.
            requestDic.Remove(address);
            HideLoading(record);
            Retry(record);
        }
    }

    /// <summary>Shows the retry dialog, if the call asked for one.</summary>
    public void Retry(RequestRetryVO record)
    {
        if (record.retryFlag)
            showRetryDialog?.Invoke(
                new ConfirmationVO("dummy", "", "", hasCloseButton: true, ConfirmationVO.CONFIRM_BIT, "OK", null, null));
    }

    public void ErrorReceiveData(HttpCall request) => connectErrorCallBack?.Invoke("dummy");

    /// <summary>A call that failed or was refused stays on record, so that its time-out offers the retry.</summary>
    private void OnAnswered<T>(HttpCall call, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack)
    {
        Log.Error(call.State.ToString());
        if (call.Reply is not { } reply)
        {
            // The record may be gone already after a time-out; HideLoading accepts the null.
            HideLoading(requestDic.GetValueOrDefault(call.Url));
            errorCallBack?.Invoke(new ErrorVO { code = (int)call.State });
            (call.State == HttpCallState.Aborted ? Log.Warning : (Action<string>)Log.Error)(HttpFailure.Describe(call));
        }
        else if (!reply.IsSuccess)
        {
            Log.Warning("Request finished Successfully, but the server sent an error. "
                + $"Status Code: {reply.Status}-{reply.Reason} Message: {Masked(reply.Text)}");
        }
        else if (requestDic.Remove(call.Url, out var record))
        {
            HideLoading(record);
            Log.Error("--- " + Masked(reply.Text));
            ProcessReceivedBody(reply.Text, should_decrypt: false, completeCallBack, errorCallBack, call.Url);
        }
    }

    private void HideLoading(RequestRetryVO? record)
    {
        // Clearing the flag makes each record hide the screen only once. A call that failed has
        // hidden it already, so its later time-out does not do so again.
        if (record is not { ShowsLoading: true })
            return;
        record.ShowsLoading = false;
        showScreenLoading?.Invoke(false, true);
    }

    [OnRuntimeReset]
    private static void Forget() => _instance = null;
}
