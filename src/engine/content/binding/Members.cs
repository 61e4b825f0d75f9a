/*
 * Looks up by reflection how content can fill a type: Find gives a setter for a named member, and
 * ReaderOf gives a call of the type's own reader. Both keep their answer in a static dictionary, a
 * null included, so that a name or type without one is not searched for again. Exact does the
 * search behind Find, and Caller wraps a property's setter in the same delegate shape that a field
 * gives.
 */
using System.Reflection;

namespace Tessik.Engine;

/// <summary>Cached reflection for the binder.</summary>
internal static class Members
{
    public const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<(Type, string), Member?> Settable = [];
    private static readonly Dictionary<Type, Func<ContentNode, object?>?> Readers = [];

    /// <summary>The member of that name or, failing that, of that name with its first letter in the other case.</summary>
    public static Member? Find(Type type, string name)
    {
        if (Settable.TryGetValue((type, name), out var known))
            return known;
        // "speed" also finds Speed, and "Speed" finds speed. An empty name has no first letter to
        // change.
        var otherCase = name.Length == 0
            ? ""
            : (char.IsUpper(name[0]) ? char.ToLowerInvariant(name[0]) : char.ToUpperInvariant(name[0])) + name[1..];
        return Settable[(type, name)] = Exact(type, name) ?? Exact(type, otherCase);
    }

    /// <summary>The type's own notation: its <c>public static Read(ContentNode)</c>.</summary>
    public static Func<ContentNode, object?>? ReaderOf(Type type)
    {
        if (Readers.TryGetValue(type, out var known))
            return known;
        var method = type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(ContentNode)]);
        var invoker = method == null ? null : MethodInvoker.Create(method);
        return Readers[type] = invoker == null ? null : node => invoker.Invoke(null, node);
    }

    /// <summary>
    /// False sorts before true, so a member that the type itself declares wins over an inherited
    /// one that it hides.
    /// </summary>
    private static Member? Exact(Type type, string name) =>
        type.GetMember(name, BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(member => member.DeclaringType != type)
            .Select(member => member switch
            {
                FieldInfo { IsInitOnly: false } field => new Member(field.FieldType, field.SetValue),
                PropertyInfo { SetMethod: { IsPublic: true } setter } property =>
                    new Member(property.PropertyType, Caller(setter)),
                _ => null,
            }).FirstOrDefault(member => member != null);

    private static Action<object, object?> Caller(MethodInfo setter)
    {
        var invoker = MethodInvoker.Create(setter);
        return (target, value) => invoker.Invoke(target, value);
    }
}
