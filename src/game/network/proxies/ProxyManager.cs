using Kestrane;

namespace Tessik.Game.Network;

/// <summary>
/// Keeps the named proxies and runs their operations one at a time. The head of the queue is invoked once
/// and stays there until its caller removes it or asks for a retry.
/// </summary>
public sealed class ProxyManager
{
    private const float CheckInterval = 0.1f;
    private const float RetryDelay = 0.25f;

    private readonly Dictionary<string, BaseProxy> _proxies = [];
    private readonly Kestrane.Collections.Queue<RequestQueueData> _requestQueue = [];
    private Routine? checking;

    public ProxyManager() => Init();

    public void Init()
    {
        Clear();
        RegisterProxy();
        checking?.Stop();
        checking = FrameTasks.Run(CheckForRequest());
    }

    public void RegisterProxy() => _proxies[nameof(BuffProxy)] = new BuffProxy(nameof(BuffProxy));

    public BaseProxy? GetProxy(string name) => _proxies.GetValueOrDefault(name);

    public T? GetProxy<T>() where T : BaseProxy => GetProxy(typeof(T).Name) as T;

    public void Clear() => _proxies.Clear();

    public void AddHttpRequest(object methodInvokeProxy, string method, object? args, bool isShowZhuanquan) =>
        AddHttpRequest(methodInvokeProxy, method, isShowZhuanquan, args: args == null ? null : [args]);

    public void AddHttpRequest(object methodInvokeProxy, string method, bool isShowZhuanquan, object?[]? args)
    {
        var type = methodInvokeProxy.GetType();
        var operation = type.GetMethod(method) ?? throw new MissingMethodException(type.Name, method);
        _requestQueue.Enqueue(new RequestQueueData(methodInvokeProxy, operation, args, isShowZhuanquan));
    }

    public RequestQueueData RemoveFinishHttpRequest() => _requestQueue.Dequeue();

    /// <summary>A routine for the caller to start, after which the head is invoked again.</summary>
    public IEnumerator<Wait> RetryHttpRequest()
    {
        yield return Wait.Seconds(RetryDelay);
        _requestQueue.FirstOrDefault()?.isInvoking = false;
    }

    public bool HasZhuanquanRequestInQueue() => _requestQueue.Any(operation => operation.isShowZhuanquan);

    private IEnumerator<Wait> CheckForRequest()
    {
        while (true)
        {
            yield return Wait.Seconds(CheckInterval);
            if (_requestQueue is [{ isInvoking: false } head, ..])
                Invoke(head);
        }
    }

    /// <summary>An operation that fails is logged, and must not end the checking.</summary>
    private static void Invoke(RequestQueueData operation)
    {
        operation.isInvoking = true;
        try
        {
            operation.method.Invoke(operation.proxyObject, operation.args);
        }
        catch (Exception e)
        {
            Log.Exception(e.InnerException ?? e);
        }
    }
}
