using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Text.RegularExpressions;

namespace Tessik.Tools;

/// <summary>
/// Where a type or a field of the code is written, from the debug symbols built beside its assembly, so that a rule found
/// on the types themselves can still name the line to mend. Without symbols, the place is the assembly.
/// </summary>
internal static class CodePlaces
{
    /// <summary>The instruction "stsfld", followed by the field's token.</summary>
    private const byte StoreStaticField = 0x80;

    private static readonly Dictionary<Assembly, MetadataReader?> Symbols = [];

    /// <summary>The line that declares the class, or else the first line of its code.</summary>
    public static SourcePlace Of(Type type)
    {
        var points = type.GetMembers(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .OfType<MethodBase>().SelectMany(PointsOf).ToList();
        foreach (var file in points.Select(point => point.File).Distinct().Order(StringComparer.Ordinal))
        {
            if (DeclarationLine(file, type.Name) is { } line)
                return Place(file, line);
        }
        return points.Count > 0 ? Place(points[0].File, points.Min(point => point.Line)) : Unknown(type.Assembly);
    }

    /// <summary>The line that gives a static field its first value.</summary>
    public static SourcePlace Of(FieldInfo field)
    {
        if (field.DeclaringType?.TypeInitializer is not { } initializer || initializer.GetMethodBody()?.GetILAsByteArray() is not { } code)
            return Unknown(field.Module.Assembly);
        var store = Store(code, field.MetadataToken);
        var point = PointsOf(initializer).LastOrDefault(point => point.Offset <= store);
        return store >= 0 && point.File != null ? Place(point.File, point.Line) : Of(field.DeclaringType);
    }

    /// <summary>The offset of the instruction that stores the field, or -1.</summary>
    private static int Store(byte[] code, int token)
    {
        var wanted = BitConverter.GetBytes(token);
        for (var at = 0; at + 5 <= code.Length; at++)
        {
            if (code[at] == StoreStaticField && code.AsSpan(at + 1, 4).SequenceEqual(wanted))
                return at;
        }
        return -1;
    }

    private static IEnumerable<(string File, int Line, int Offset)> PointsOf(MethodBase method)
    {
        if (SymbolsOf(method.Module.Assembly) is not { } reader)
            return [];
        var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken);
        return reader.GetMethodDebugInformation(handle).GetSequencePoints().Where(point => !point.IsHidden)
            .Select(point => (reader.GetString(reader.GetDocument(point.Document).Name), point.StartLine, point.Offset))
            .ToList();
    }

    private static MetadataReader? SymbolsOf(Assembly assembly)
    {
        if (Symbols.TryGetValue(assembly, out var known))
            return known;
        var file = Path.ChangeExtension(assembly.Location, ".pdb");
        return Symbols[assembly] = File.Exists(file)
            ? MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(file)).GetMetadataReader()
            : null;
    }

    private static int? DeclarationLine(string file, string name)
    {
        if (!File.Exists(file))
            return null;
        var declaration = new Regex($@"\b(class|record|struct)\s+{Regex.Escape(name)}\b");
        var index = Array.FindIndex(File.ReadAllLines(file), line => declaration.IsMatch(line));
        return index >= 0 ? index + 1 : null;
    }

    /// <summary>The file as the checkout names it, from its top folder.</summary>
    private static SourcePlace Place(string file, int line)
    {
        var path = file.Replace('\\', '/');
        var top = path.LastIndexOf("/src/", StringComparison.Ordinal) is var src and >= 0 ? src
            : path.LastIndexOf("/tests/", StringComparison.Ordinal);
        return new SourcePlace(top >= 0 ? path[(top + 1)..] : path, line);
    }

    private static SourcePlace Unknown(Assembly assembly) => new(Path.GetFileName(assembly.Location), 1);
}
