using System.Reflection;
using System.Runtime.CompilerServices;
using Tessik.Game;

namespace Tessik.Desktop;

/// <summary>Has the program's methods compiled before their first call, which would otherwise stall a battle.</summary>
internal static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Takes a few seconds, and may run on any thread.</summary>
    public static void CompileAll()
    {
        var methods =
            from assembly in new[] { typeof(Runtime).Assembly, typeof(CodeWarmup).Assembly, typeof(GameRun).Assembly }
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() != null
            select method.MethodHandle;
        foreach (var method in methods)
        {
            // A method reached only through an interface, such as a routine's MoveNext, is compiled only once it has
            // an entry point of its own.
            method.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method);
        }
    }
}
