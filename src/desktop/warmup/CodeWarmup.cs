using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Tessik.Game;

namespace Tessik.Desktop;

/// <summary>Has the program's methods compiled before their first call, which would otherwise stall a battle.</summary>
internal static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The instructions by their code's last byte, for reading a method's body.</summary>
    private static readonly OpCode[] OneByteOpCodes = new OpCode[0x100], TwoByteOpCodes = new OpCode[0x100];

    static CodeWarmup()
    {
        foreach (var opCode in typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!))
            (opCode.Size == 1 ? OneByteOpCodes : TwoByteOpCodes)[opCode.Value & 0xFF] = opCode;
    }

    /// <summary>Takes a few seconds, and may run on any thread.</summary>
    public static void CompileAll()
    {
        var types = (
            from assembly in new[] { typeof(Runtime).Assembly, typeof(CodeWarmup).Assembly, typeof(GameRun).Assembly }
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters
            select type).ToList();
        foreach (var method in types.SelectMany(MethodsOf))
            Compile(method);
        // A generic type or method closed over a value type has code of its own, which its first use would compile.
        foreach (var method in ClosedOverValues(types).SelectMany(MethodsOf))
            Compile(method);
        foreach (var method in types.SelectMany(MethodsOf).SelectMany(GenericCallsIn).Distinct())
            Compile(method);
        // Closed over classes alone, a generic type or method of the program's own, such as a singleton or a table's
        // layout, shares one code with all such: one of each is enough.
        var bases = SharedBases(types).SelectMany(MethodsOf).ToList();
        bases.ForEach(Compile);
        CompileShared([.. types.SelectMany(MethodsOf), .. bases]);
    }

    /// <summary>
    /// Compiles, once for each, the program's generic methods, and methods of its generic types, that these call closed
    /// over classes alone, and in turn those that they call.
    /// </summary>
    private static void CompileShared(List<MethodBase> callers)
    {
        var program = callers.Select(method => method.Module).ToHashSet();
        HashSet<(Module, int)> done = [];
        var unread = new Queue<MethodBase>(callers);
        while (unread.TryDequeue(out var caller))
        {
            foreach (var called in CallsIn(caller))
            {
                if (program.Contains(called.Module) && IsShared(called) && done.Add((called.Module, called.MetadataToken)))
                {
                    Compile(called);
                    unread.Enqueue(called);
                }
            }
        }

        static bool IsShared(MethodBase method)
        {
            if (method.ContainsGenericParameters || method.GetMethodBody() == null)
                return false;
            var arguments = (method.IsGenericMethod ? method.GetGenericArguments() : [])
                .Concat(method.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : [])
                .ToList();
            return arguments.Count > 0 && arguments.TrueForAll(argument => !argument.IsValueType);
        }
    }

    private static IEnumerable<Type> SharedBases(List<Type> types) =>
        from type in types
        let based = type.BaseType
        where based is { IsConstructedGenericType: true, ContainsGenericParameters: false }
            && based.Assembly == type.Assembly
            && Array.TrueForAll(based.GetGenericArguments(), argument => !argument.IsValueType)
        group based by based.GetGenericTypeDefinition() into alike
        select alike.First();

    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        where !method.ContainsGenericParameters && method.GetMethodBody() != null
        select method;

    private static void Compile(MethodBase method)
    {
        // A method reached only through an interface, such as a routine's MoveNext, is compiled only once it has an
        // entry point of its own.
        method.MethodHandle.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>The generic methods that a method calls with a value type among their arguments.</summary>
    private static IEnumerable<MethodBase> GenericCallsIn(MethodBase method) =>
        from called in CallsIn(method)
        where called is { IsGenericMethod: true, ContainsGenericParameters: false }
            && Array.Exists(called.GetGenericArguments(), argument => argument.IsValueType)
            && called.GetMethodBody() != null
        select called;

    /// <summary>The methods that a method's body calls, as far as they can be named ahead.</summary>
    private static IEnumerable<MethodBase> CallsIn(MethodBase method)
    {
        var code = method.GetMethodBody()!.GetILAsByteArray()!;
        for (var at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? TwoByteOpCodes[code[at + 1]] : OneByteOpCodes[code[at]];
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod && Resolve(method, BitConverter.ToInt32(code, at)) is { } called)
                yield return called;
            at += opCode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// In the caller's own type arguments, if it has any. Null for a method that cannot be named ahead, such as one of an
    /// open generic type's own type arguments.
    /// </summary>
    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var ofType = caller.DeclaringType is { IsConstructedGenericType: true } type ? type.GetGenericArguments() : null;
            var ofMethod = caller is { IsGenericMethod: true } ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, ofType, ofMethod);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The generic types with a value type among their arguments that the types' fields and locals hold.</summary>
    private static HashSet<Type> ClosedOverValues(List<Type> types)
    {
        HashSet<Type> found = [];
        foreach (var type in types)
        {
            Note(type.BaseType);
            foreach (var field in type.GetFields(Declared))
                Note(field.FieldType);
            foreach (var method in MethodsOf(type))
            {
                foreach (var local in method.GetMethodBody()!.LocalVariables)
                    Note(local.LocalType);
            }
        }
        found.RemoveWhere(type => !Array.Exists(type.GetGenericArguments(), argument => argument.IsValueType));
        return found;

        void Note(Type? type)
        {
            if (type is { HasElementType: true })
                Note(type.GetElementType());
            else if (type is { IsConstructedGenericType: true, ContainsGenericParameters: false } && found.Add(type))
            {
                Array.ForEach(type.GetGenericArguments(), Note);
                Note(type.BaseType);
            }
        }
    }
}
