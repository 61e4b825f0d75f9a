/*
 * Binds a requester's method to an asset request: both constructors hand over to the base class,
 * which keeps target and method only if CheckParam here finds exactly the three expected parameter
 * types.
 */
using System.Reflection;

namespace Kestrane.Resource;

/// <summary>Answered with the asset's name, its reference or null, and a code.</summary>
public sealed class AssetLoadListener : LoadListener
{
    public AssetLoadListener(object? target, string? methodName) : base(target, methodName) { }

    public AssetLoadListener(object? target, MethodInfo? method) : base(target, method) { }

    public override bool CheckParam(MethodInfo handler) => Takes(handler, typeof(string), typeof(AssetRef), typeof(int));

    protected override void LogParamError() =>
        Log.Error("method parameter error!\nwe need 3 parameter: string name, AssetRef asset, int errno");
}
