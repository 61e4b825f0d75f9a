using System.Reflection;
using System.Runtime.ExceptionServices;

namespace Kestrane;

/// <summary>Calls callbacks whose signature is known only at run time.</summary>
internal static class Callbacks
{
    /// <summary>Arguments that do not fit are an error; an error of the callback arrives as itself.</summary>
    public static void Call(this Delegate callback, object?[]? args)
    {
        try
        {
            callback.DynamicInvoke(args);
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            ExceptionDispatchInfo.Throw(e.InnerException);
        }
    }
}
