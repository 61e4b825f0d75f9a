using System.Collections;

namespace Tessik.Engine;

/// <summary>Makes a field's value for one copy of a template, given that copy's objects in file order.</summary>
internal delegate object? Maker(SceneObject[] objects);

/// <summary>
/// Turns nodes into values by the type that is asked for. Assets and types with their own <c>Read</c> are made once and shared;
/// lists and plain classes are made anew for every copy.
/// </summary>
/// <param name="site">The object whose component is being bound; references and handlers are looked up from there.</param>
internal sealed class Binder(ContentLibrary library, ObjectPlan? site = null)
{
    public Maker Compile(ContentNode node, Type type)
    {
        if (type == typeof(ContentNode))
            return Constant(node);
        if (node.IsNull)
            return Constant(Nothing(type));
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (Primitives.Read(node, type) is { } primitive)
            return Constant(primitive);
        if (type.IsAssignableTo(typeof(Asset)))
            return Constant(library.Resolve(node, type));
        if (Members.ReaderOf(type) is { } reader)
            return Constant(reader(node));
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)))
            return References.Compile(node, type, Site(node));
        if (type.IsAssignableTo(typeof(Delegate)))
            return References.CompileHandlers(node, type, Site(node));
        if (type.IsArray || (type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable))))
            return CompileCollection(node, type);
        return type.IsInterface ? References.Compile(node, type, Site(node)) : CompileRecord(node.AsMap(), type);
    }

    /// <summary>Compiles the setting of one public field or property of <paramref name="owner"/>.</summary>
    public Action<object, SceneObject[]> CompileField(MapEntry entry, Type owner)
    {
        var member = Members.Find(owner, entry.Key) ?? throw entry.Fault($"{owner.Name} has no field \"{entry.Key}\"");
        var make = Compile(entry.Value, member.Type);
        return (target, objects) => member.Set(target, make(objects));
    }

    public Maker CompileRecord(MapNode map, Type type)
    {
        if (type.IsAbstract || (!type.IsValueType && type.GetConstructor(Members.Any, []) == null))
            throw map.Fault($"a {type.Name} cannot be written in content");
        var fields = map.Entries.Select(entry => CompileField(entry, type)).ToArray();
        return objects =>
        {
            var record = Activator.CreateInstance(type, nonPublic: true)!;
            foreach (var set in fields)
                set(record, objects);
            return record;
        };
    }

    private static Maker Constant(object? value) => _ => value;

    private static object? Nothing(Type type) =>
        type == typeof(string) ? ""
        : type.IsArray ? Array.CreateInstanceFromArrayType(type, 0)
        : type.IsValueType || type.IsAssignableTo(typeof(ICollection)) ? Activator.CreateInstance(type)
        : null;

    private ObjectPlan Site(ContentNode node) => site ?? throw node.Fault("only a component's field can refer to an object");

    private Maker CompileCollection(ContentNode node, Type type)
    {
        var arguments = type.IsArray ? [type.GetElementType()!] : type.GetGenericArguments();
        if (arguments is [var key, var value])
        {
            var concrete = type.IsInterface ? typeof(Dictionary<,>).MakeGenericType(arguments) : type;
            return CompileDictionary(node.AsMap(), concrete, key, value);
        }

        // A lone map or name stands for a list of one.
        var items = (node is ListNode ? node.Items : [node]).Select(item => Compile(item, arguments[0])).ToArray();
        var listType = typeof(List<>).MakeGenericType(arguments);
        return objects =>
        {
            var list = (IList)(type.IsArray
                ? Array.CreateInstanceFromArrayType(type, items.Length)
                : Activator.CreateInstance(listType)!);
            for (var i = 0; i < items.Length; i++)
            {
                if (type.IsArray)
                    list[i] = items[i](objects);
                else
                    list.Add(items[i](objects));
            }
            return list;
        };
    }

    private Maker CompileDictionary(MapNode map, Type type, Type keyType, Type valueType)
    {
        var pairs = map.Entries
            .Select(entry => (
                Key: Compile(new ScalarNode(entry.Place, entry.Key, true), keyType),
                Value: Compile(entry.Value, valueType)))
            .ToArray();
        return objects =>
        {
            var dictionary = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in pairs)
                dictionary[key(objects)!] = value(objects);
            return dictionary;
        };
    }
}
