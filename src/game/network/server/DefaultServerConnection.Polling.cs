namespace Tessik.Game.Network;

public partial class DefaultServerConnection
{
    private const string EncryptedMark = "CONTENT_C_ENCONDING";

    /// <summary>
    /// A routine that takes the reply of a call on record from a polled request that the caller has started.
    /// A failed call that asked for a retry is sent once more, without the loading screen.
    /// </summary>
    public IEnumerator<Wait> WaitForRequest<T>(
        WebFetch fetch, Form? form, Action<T?>? completeCallBack, ErrorCallBack? errorCallBack)
    {
        while (!fetch.IsDone)
            yield return Wait.Frame;
        if (!requestDic.Remove(fetch.Url, out var record))
            yield break;

        HideLoading(record);
        if (fetch.Error == null)
        {
            ProcessReceivedBody(fetch.Text, fetch.Header(EncryptedMark) != null, completeCallBack, errorCallBack, fetch.Url);
            yield break;
        }

        Log.Error($"WWW.Error :{Masked(fetch.Url)}, {fetch.Error}");
        if (record.retryFlag)
            request(fetch.Url, form, query: null, completeCallBack, errorCallBack,
                screenLoadingFlag: false, retryFlag: false, screenLoadingBlackFlag: false);
    }
}
