using Fields = System.Collections.Generic.Dictionary<string, string>;
using Groups = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string>>;

namespace Tessik.Game.Network;

// The four methods, each with plain fields, with groups of fields, or without any.
public partial class DefaultServerConnection
{
    public void Get<T>(string url, Fields? dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, dic, DRequestMethodType.GET, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Get<T>(string url, Groups dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, AggregateDic(dic), DRequestMethodType.GET, complete, error,
            screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Get<T>(string url, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, null, DRequestMethodType.GET, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Put<T>(string url, Fields? dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, dic, DRequestMethodType.PUT, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Put<T>(string url, Groups dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, AggregateDic(dic), DRequestMethodType.PUT, complete, error,
            screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Put<T>(string url, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, null, DRequestMethodType.PUT, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Post<T>(string url, Fields? dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, dic, DRequestMethodType.POST, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Post<T>(string url, Groups dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, AggregateDic(dic), DRequestMethodType.POST, complete, error,
            screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Delete<T>(string url, Fields? dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, dic, DRequestMethodType.DELETE, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Delete<T>(string url, Groups dic, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, AggregateDic(dic), DRequestMethodType.DELETE, complete, error,
            screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void Delete<T>(string url, Action<T?>? complete, ErrorCallBack? error,
        bool screenLoadingFlag = false, bool retryFlag = false, bool screenLoadingBlackFlag = false) =>
        SendRequest(url, null, DRequestMethodType.DELETE, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    public void SendRequestSringToDic<T>(string url, Groups dic, DRequestMethodType method, Action<T?>? complete,
        ErrorCallBack? error, bool screenLoadingFlag, bool retryFlag, bool screenLoadingBlackFlag) =>
        SendRequest(url, AggregateDic(dic), method, complete, error, screenLoadingFlag, retryFlag, screenLoadingBlackFlag);

    /// <summary>Flattens groups of fields into fields named "group[field]".</summary>
    public static Fields AggregateDic(Groups dic) => dic
        .SelectMany(group => group.Value, (group, field) => KeyValuePair.Create($"{group.Key}[{field.Key}]", field.Value))
        .ToDictionary();

    public static Form ConvertDicToForm(Fields dic, string? method) =>
        string.IsNullOrEmpty(method) ? new Form(dic) : new Form(dic) { ["_method"] = method };
}
