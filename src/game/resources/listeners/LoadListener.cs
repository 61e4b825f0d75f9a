using System.Reflection;
using static System.Reflection.BindingFlags;

namespace Kestrane.Resource;

/// <summary>
/// Takes an answer of the bundle pipeline to a method of its requester. The requester is held weakly:
/// an answer for one that is gone is dropped, as is every answer of a listener that failed to bind.
/// </summary>
public class LoadListener
{
    private WeakReference? weakRef;
    private MethodInfo? method;

    public LoadListener(object? target, string? methodName)
    {
        if (target != null && string.IsNullOrEmpty(methodName))
            Log.Error("method name is null");
        else
            Init(target, FindMethod(target?.GetType(), methodName));
    }

    public LoadListener(object? target, MethodInfo? method) => Init(target, method);

    public void Init(object? target, MethodInfo? handler)
    {
        if (target == null)
            Log.Error("target is null");
        else if (handler == null)
            Log.Error("method is null");
        else if (CheckParam(handler))
            (weakRef, method) = (new WeakReference(target), handler);
    }

    /// <summary>An error of the method reaches the caller.</summary>
    public virtual void Invoke(params object?[] values)
    {
        if (weakRef?.Target is { } target and not EngineObject { IsDestroyed: true })
            method!.Invoke(target, DoNotWrapExceptions, null, values, null);
    }

    public virtual bool CheckParam(MethodInfo handler) => true;

    protected virtual void LogParamError() { }

    /// <summary>Accepts exactly these parameter types, and reports any others.</summary>
    protected bool Takes(MethodInfo handler, params Type[] types)
    {
        var fits = handler.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(types);
        if (!fits)
            LogParamError();
        return fits;
    }

    private static MethodInfo? FindMethod(Type? type, string? name) => type == null
        ? null
        : Array.Find(type.GetMethods(Public | NonPublic | Instance | Static), each => each.Name == name)
            ?? FindMethod(type.BaseType, name);
}
