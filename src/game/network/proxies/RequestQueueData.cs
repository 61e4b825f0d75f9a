using System.Reflection;

namespace Tessik.Game.Network;

/// <summary>A queued server operation: a method of a proxy with its arguments.</summary>
/// <param name="isShowZhuanquan">Whether it wants the busy spinner.</param>
public sealed record RequestQueueData(object proxyObject, MethodInfo method, object?[]? args, bool isShowZhuanquan)
{
    public DateTime startTime { get; } = Clock.Now;
    public bool isInvoking { get; set; }
}
