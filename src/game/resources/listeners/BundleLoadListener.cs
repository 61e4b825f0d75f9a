using System.Reflection;

namespace Kestrane.Resource;

/// <summary>Answered with the bundle's name and 0, or the status of the file that failed.</summary>
public sealed class BundleLoadListener : LoadListener
{
    public BundleLoadListener(object? target, string? methodName) : base(target, methodName) { }

    public BundleLoadListener(object? target, MethodInfo? method) : base(target, method) { }

    public override bool CheckParam(MethodInfo handler) => Takes(handler, typeof(string), typeof(int));

    protected override void LogParamError() =>
        Log.Error("method param error!\nwe need 2 param: string name, int errno");
}
