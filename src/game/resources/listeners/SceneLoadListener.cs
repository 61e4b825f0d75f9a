using System.Reflection;

namespace Kestrane.Resource;

/// <summary>Answered with the scene's name and 0, or its bundle's name and the failure.</summary>
public sealed class SceneLoadListener : LoadListener
{
    public SceneLoadListener(object? target, string? methodName) : base(target, methodName) { }

    public SceneLoadListener(object? target, MethodInfo? method) : base(target, method) { }

    public override bool CheckParam(MethodInfo handler) => Takes(handler, typeof(string), typeof(int));

    protected override void LogParamError() =>
        KDebug.LogError("method parameter error!\nwe need 2 parameter: string name, int errno");
}
