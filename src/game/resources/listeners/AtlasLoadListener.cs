using System.Reflection;

namespace Kestrane.Resource;

/// <summary>Answered with the sprite's name, the sprite or null, and a code.</summary>
public sealed class AtlasLoadListener : LoadListener
{
    public AtlasLoadListener(object? target, string? methodName, Action<string, EngineObject?, int>? callback = null)
        : base(target, methodName) => OnLoadCallback = callback;

    public AtlasLoadListener(object? target, MethodInfo? method) : base(target, method) { }

    /// <summary>If set, it is called in place of the bound method.</summary>
    public Action<string, EngineObject?, int>? OnLoadCallback { get; set; }

    public override bool CheckParam(MethodInfo handler) => Takes(handler, typeof(string), typeof(EngineObject), typeof(int));

    protected override void LogParamError() =>
        Log.Error("method parameter error!\nwe need 3 parameter: string name, EngineObject sprite, int errno");
}
